/*
 * Shows one bonus at a time in a popup that stays hidden between uses. PresentBonus returns a
 * script that renders the texts, brings the popup in, lays out the stickers, waits for the close
 * button and hides everything again. The mediator can build the scripts of several bonuses in
 * advance, as they touch the shared nodes only while they play.
 */
using Ostralbum.GoldenSticker.Services;
using Ostralbum.Scenes.Dashboard.Views.Base;
using Ostralbum.Scenes.Dashboard.Views.Layouters;
using Ostralbum.Swap.Models;
using static Orvo.Sections.CanvasGroupTransitions;

namespace Ostralbum.Swap.Views.ExecuteSwap.Bonus;

/// <summary>The popup that hands over the stickers of one bonus.</summary>
public sealed class BonusView : View
{
    private const float TransitionTime = 0.3f;

    private readonly Signal closeSignal = new();
    private readonly SimpleStickerFactory stickerFactory = new();
    private BonusMapping ui = null!;
    private CenteredLayouter stickerLayouter = null!;

    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public ExecuteSwapSignals Signals { get; set; } = null!;

    [Inject]
    public IStackController StackController { get; set; } = null!;

    [Inject]
    public IGoldenStickerService GoldenService { get; set; } = null!;

    [PostConstruct]
    public void Init()
    {
        ui = Node.Require<BonusMapping>();
        // All close buttons feed one signal, for which the script waits near its end.
        ui.CloseButtons.Raise(closeSignal);
        stickerLayouter = new(ui.StickerLayouter);
        ui.ActiveSelf = false;
    }

    /// <summary>
    /// The stickers are built lazily, after render has emptied their area; built along with the
    /// script, they would be wiped by that step. The buttons are enabled once the layout has
    /// finished, just before the wait for closeSignal.
    /// </summary>
    public IQueueable PresentBonus(SwapBonus bonus) =>
        Q.ScriptOf(
            this,
            Q.Delegation(() => render(bonus)),
            Q.Parallel(
                Pop.In(ui.Dialog, TransitionTime),
                Fade.In(ui.Foreground, TransitionTime),
                Fade.In(ui.Backdrop, TransitionTime)
            ),
            Q.Lazy(() => layOut(buildStickerObjects(StickerRepo.GetKnown(bonus.sticker_ids), Vector3.Zero))),
            Q.Delegation(() => ui.CloseButtons.SetInteractable(true)),
            new AwaitSignal(closeSignal),
            Q.Parallel(
                Pop.Out(ui.Dialog, TransitionTime),
                Fade.Out(ui.Foreground, TransitionTime),
                Fade.Out(ui.Backdrop, TransitionTime)
            ),
            Q.Delegation(() => ui.ActiveSelf = false)
        );

    /// <summary>
    /// Clears the previous bonus's stickers and locks the buttons before anything fades in, because
    /// a click during the entrance would raise the signal before the script waits for it.
    /// </summary>
    private void render(SwapBonus bonus)
    {
        ViewHelper.EmptyTransform(ui.StickerArea);
        ui.ActiveSelf = true;
        ui.CloseButtons.SetInteractable(false);
        // The bonus type is part of the text key, so each type needs a title and an info text
        // under its own name.
        ui.TitleLabel.Text = Babel.Get($"swap.receive.bonus.{bonus.type}.title");
        ui.InfoLabel.Text = Babel.Get($"swap.receive.bonus.{bonus.type}.info");
    }

    private List<SimpleStickerView> buildStickerObjects(List<Sticker> stickers, Vector3 position) =>
        stickers.ConvertAll(sticker =>
        {
            // Compared with the album as it stands when the stickers are built: a sticker counts
            // as new if the album lacks it.
            var isNew = !StackController.Info.Album.HasSticker(sticker.id);
            var view = stickerFactory.BuildView(
                new DirectStickerInfo(sticker, position, isNew, Signals.ShareSticker),
                ui.StickerArea,
                GoldenService
            );
            // Every view starts at the area's centre at a fifth of its size, from where the
            // layouter's run takes it to its place.
            view.Me.LocalPosition = Vector3.Zero;
            view.Me.LocalScale = new Vector3(0.2f, 0.2f, 0);
            return view;
        });

    /// <summary>
    /// The overlays with the share button appear after the run, once the stickers have arrived. A
    /// share click travels through Signals to the mediator.
    /// </summary>
    private IQueueable layOut(List<SimpleStickerView> views) =>
        Q.ScriptOf(
            this,
            stickerLayouter.BuildRun(views, Ease.OutCubic).BuildQueue(),
            Q.Delegation(() => views.ForEach(view => view.ShowOverlay(markNew: false, showShare: true)))
        );
}
