/*
 * Turns taps in the credits into two signals: one to close, and one that carries the key of the
 * partner pressed, which CreditsMediator matches to an address. Sliding hands the dialog to the
 * base class and reads the mapping, so Init must come first.
 */
namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>Shows who is behind the album.</summary>
public sealed class CreditsView : SlidingSectionView
{
    public const string CORVEL_LINK = "corvel_link";
    public const string SPONSOR_LINK = "sponsor_link";
    public const string ASSOCIATION_LINK = "association_link";
    public const string HALVOR_LINK = "halvor_link";

    private CreditsMapping ui = null!;

    public Signal CloseSignal { get; } = new();
    public Signal<string> OpenLinkSignal { get; } = new();

    protected override CanvasGroup Sliding => ui.Dialog;

    public override void Init()
    {
        ui = Require<CreditsMapping>();
        UIHelper.DetectClick(ui.CloseButton, CloseSignal.Dispatch);
        link(ui.CorvelButton, CORVEL_LINK);
        link(ui.SponsorButton, SPONSOR_LINK);
        link(ui.AssociationButton, ASSOCIATION_LINK);
        link(ui.HalvorButton, HALVOR_LINK);
    }

    /// <summary>
    /// Links react as soon as the button is pressed down, while the close button waits for a click.
    /// </summary>
    private void link(Button button, string key) =>
        UIHelper.DetectPressDown(button, () => OpenLinkSignal.Dispatch(key));
}
