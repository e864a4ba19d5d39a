namespace Ostralbum.Main;

/// <summary>Runs both checks again when the player asks for it.</summary>
public sealed class CommunicationErrorMediator : SectionMediator
{
    [Inject]
    public CommunicationErrorView View { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked) => Listeners.Register(View.RetrySignal, tryRetry);

    private void tryRetry() => Switcher.RootAndTo("VersionCheck");
}
