/*
 * Switches to the section by the name under which Context maps it.
 */
namespace Ostralbum.Main.Commands;

/// <summary>Opens the version check.</summary>
public sealed class StartCommand : Command
{
    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    public override void Execute() => Switcher.To("VersionCheck");
}
