using Ostralbum.Account.Controllers;

namespace Ostralbum.Account.Views.StartConnect;

/// <summary>Notes that a connect is wanted, and loads the sign-in scene, where it takes place.</summary>
public sealed class StartConnectMediator : SectionMediator
{
    private StartConnectPayload? payload;

    [Inject]
    public StartConnectView View { get; set; } = null!;

    [Inject]
    public IStrategyController StrategyController { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked) => payload = invoked as StartConnectPayload;

    protected override void Prepare()
    {
        StrategyController.StartConnect(payload?.Variant);
        LevelLoader.LoadSignin();
    }
}
