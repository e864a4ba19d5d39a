namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>Shows who is behind the album.</summary>
public sealed class CreditsView : SectionView
{
    public const string CORVEL_LINK = "corvel_link";
    public const string SPONSOR_LINK = "sponsor_link";
    public const string ASSOCIATION_LINK = "association_link";
    public const string HALVOR_LINK = "halvor_link";

    private const float MoveSeconds = 0.3f;

    private CreditsMapping ui = null!;

    public Signal CloseSignal { get; } = new();
    public Signal<string> OpenLinkSignal { get; } = new();

    public override void Init()
    {
        ui = Require<CreditsMapping>();
        UIHelper.DetectClick(ui.CloseButton, CloseSignal.Dispatch);
        link(ui.CorvelButton, CORVEL_LINK);
        link(ui.SponsorButton, SPONSOR_LINK);
        link(ui.AssociationButton, ASSOCIATION_LINK);
        link(ui.HalvorButton, HALVOR_LINK);
    }

    protected override IQueueable GetInTransition() =>
        CanvasGroupTransitions.Move.In(ui.Dialog, -Vector3.UnitY, MoveSeconds);

    protected override IQueueable GetOutTransition() =>
        CanvasGroupTransitions.Move.Out(ui.Dialog, -Vector3.UnitY, MoveSeconds);

    private void link(Button button, string key) =>
        UIHelper.DetectPressDown(button, () => OpenLinkSignal.Dispatch(key));
}
