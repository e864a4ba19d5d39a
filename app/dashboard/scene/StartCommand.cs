using Orvo.CameraHelper;
using Ostralbum.Account.Controllers;

namespace Ostralbum.Scenes.Dashboard.Commands;

/// <summary>Connects to the game server and shows the section that waits for the handshake.</summary>
public sealed class StartCommand : EventCommand
{
    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public ISessionController SessionController { get; set; } = null!;

    [Inject]
    public ICameraMan CameraMan { get; set; } = null!;

    public override void Execute()
    {
        // The desk switches the camera on again as it comes in.
        CameraMan.DisableCamera().Play();
        Api.Connect(SessionController.Current.Login.token);
        if (Api.Ready)
            Switcher.To(Screens.Dashboard.Connect);
    }
}
