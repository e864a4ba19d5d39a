using Ostralbum.Account.Controllers;
using Ostralbum.Ostra.Controllers;

namespace Ostralbum.Account.Views.Connect;

/// <summary>Starts the sign-on that connects a guest account, or gives the connect up.</summary>
public sealed class ConnectMediator : SectionMediator
{
    [Inject]
    public ConnectView View { get; set; } = null!;

    [Inject]
    public IStrategyController StrategyController { get; set; } = null!;

    [Inject]
    public ISessionController SessionController { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    [Inject]
    public IOstraAuthController Ostra { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked) =>
        Listeners
            .Register(View.CancelSignal, cancel)
            .Register(View.GuestSignal, cancel)
            .Register(View.RegisterSignal, Ostra.Register)
            .Register(View.LoginSignal, Ostra.Login);

    protected override void Activate() => Ostra.Ready();

    private void cancel()
    {
        StrategyController.FinishConnect();

        // A connect that was resumed after a restart has only the remembered token, and no login yet.
        if (SessionController.Current.Login.IsLoggedIn)
            LevelLoader.LoadDashboard();
        else
            LevelLoader.LoadSignin();
    }
}
