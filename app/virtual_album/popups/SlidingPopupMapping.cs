namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Popups;

/// <summary>A dialog that slides in from below and out at the top, over a backdrop that fades.</summary>
public abstract class SlidingPopupMapping : ViewMapping
{
    private const float Duration = 0.3f;

    public CanvasGroup Dialog = null!;
    public CanvasGroup Backdrop = null!;
    public Button[] CloseButtons = [];

    public void SlideIn()
    {
        ActiveSelf = true;

        // The second half of a double click on whatever opened the popup must not close it again.
        Backdrop.Interactable = false;
        Q.Parallel(
                CanvasGroupTransitions.Move.In(Dialog, -Vector3.UnitY, Duration),
                CanvasGroupTransitions.Fade.In(Backdrop, Duration)
            )
            .Play(() => Backdrop.Interactable = true);
    }

    public void SlideOut() =>
        Q.Parallel(
                CanvasGroupTransitions.Move.Out(Dialog, Vector3.UnitY, Duration),
                CanvasGroupTransitions.Fade.Out(Backdrop, Duration)
            )
            .Play(() => ActiveSelf = false);

    /// <summary>Builds the popup around its content. The cross and the backdrop close it.</summary>
    public Node Around(string name, params Generic.IEnumerable<Node> content)
    {
        var cross = DialogCloseButton();
        Backdrop = Kit.Backdrop();
        Dialog = Kit.Dialog([.. content, cross]);
        CloseButtons = [cross, Backdrop.Node.Add<Button>()];
        return Holder(name, Backdrop, Dialog).Fill();
    }
}
