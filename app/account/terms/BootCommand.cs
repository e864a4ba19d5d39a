using Ostralbum.TermsAndConditions.Controllers;

namespace Ostralbum.TermsAndConditions.Commands;

/// <summary>Creates the terms' login step by having it injected.</summary>
public sealed class BootCommand : Command
{
    [Inject]
    public LoginObserver LoginObserver { get; set; } = null!;

    public override void Execute() { }
}
