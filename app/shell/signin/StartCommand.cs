/*
 * Moves the scene to the automatic login screen as soon as the command runs.
 */
namespace Ostralbum.Signin.Commands;

/// <summary>Tries a silent login first.</summary>
public sealed class StartCommand : Command
{
    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    public override void Execute() => Switcher.To(Screens.Account.AutoLogin);
}
