using Ostralbum.CodeBonusChance.Controllers;

namespace Ostralbum.CodeBonusChance.Commands;

/// <summary>Creates the controller, so that it listens from the start.</summary>
public sealed class BootCommand : Command
{
    [Inject]
    public ICodeBonusController CodeBonusController { get; set; } = null!;

    public override void Execute() { }
}
