using System.Globalization;
using Ostralbum.GoldenSticker.Services;
using Ostralbum.Scenes.Dashboard.Views.Base;
using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>Shows the top stickers of a stack, which drop into a loose pile once the desk has come in.</summary>
public abstract class StackView : SubSectionView
{
    private const float ScaleInAmount = 0.07f;

    private readonly List<SimpleStickerView> stickers = [];
    private StackMapping ui = null!;
    private StackLayouter layouter = null!;
    private ILayoutRun? run;
    private bool isLayoutPending;

    [Inject]
    public IGoldenStickerService GoldenService { get; set; } = null!;

    [Inject]
    public MainSignals Signals { get; set; } = null!;

    public override void Init()
    {
        ui = Require<StackMapping>();
        layouter = new StackLayouter(ui.StackLayouter);
    }

    public void UpdateStickersView(Sticker[] lastStickers, int stackSize, int count)
    {
        while (stickers.Count < count)
            stickers.Add(buildSticker());
        stickers.ForEach(sticker => sticker.Node.Active = false);
        lastStickers.ForEach(show);

        layouter.ResetRotations();
        // The run aims at world positions, so it is built only when the pile has stopped moving.
        if (!isLayoutPending)
            Q.Script(new AwaitSignal(Signals.MainIsIn), Q.Lazy(buildLayout)).Play();
        isLayoutPending = true;

        ui.StickerAmount.Text = stackSize.ToString(CultureInfo.InvariantCulture);
        ui.NoStickersMarker.Active = lastStickers.Length == 0;
    }

    /// <summary>Fits the pile to the layouter's scale, and to the place to which the window has moved it.</summary>
    public void Rescale()
    {
        run?.Abort();
        if (isLayoutPending)
            stickers.ForEach(raise);
        else
            layouter.LayoutImmediate(stickers);
    }

    private SimpleStickerView buildSticker()
    {
        var view = ViewHelper.AddChild(ui.StackLayouter.Node, ui.StickerPrefab).Add<SimpleStickerView>();
        view.InitFromFactory(GoldenService);
        view.SetInteractability(false);
        return view;
    }

    private void show(Sticker sticker, int index)
    {
        var view = stickers[index];
        view.Fill(new DirectStickerInfo(sticker, ui.StackLayouter.Node.Position, false, null));
        view.Node.SiblingIndex = index;
        raise(view);
        view.RotationRect.LocalEulerAngles = Vector3.Zero;
        view.Node.Active = true;
    }

    private void raise(SimpleStickerView view) =>
        view.Node.LocalScale = new Vector3(ui.StackLayouter.Scale + ScaleInAmount);

    private IQueueable buildLayout()
    {
        isLayoutPending = false;
        run = layouter.BuildRun(stickers, Ease.OutCubic, false);
        return run.BuildQueue();
    }
}
