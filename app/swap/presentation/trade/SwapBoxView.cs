/*
 * Shows one collector's box and builds the steps that bring it in, retitle it, widen it for
 * received stickers and take it away. PostConstruct records the width and position that the layout
 * gave the box; Reset and the way out return to them. The box and its title play on separate
 * animator layers, so a title can change while the box stays in view. Steps that depend on the
 * current width are lazy, because earlier steps may change it between building and running.
 */
using System.Linq;
using Ostralbum.Scenes.Dashboard.Views.Base;
using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Ostralbum.Swap.Views.ExecuteSwap.Swap;

/// <summary>One collector's side of the trade: name, flag, and the room for the stickers.</summary>
public sealed class SwapBoxView : View
{
    public const string InAnimation = "In";
    public const string OutAnimation = "Out";
    public const int TitleAnimationLayer = 1;
    public const string DemandBabelKey = "swap.receive.title_demand";
    public const string OfferBabelKey = "swap.receive.title_offer";
    public const float SwappedLayoutLeftOffset = 115;

    private SwapBoxMapping ui = null!;
    private float originalWidth;
    private Vector2 originalPosition;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    public CountryPointerView CountryPointer { get; private set; } = null!;

    public Color GetTitleLabelColor => ui.TitleLabel.Color;

    private float width
    {
        get => ui.TweenRectTr.Size.X;
        set => ui.TweenRectTr.Size = ui.TweenRectTr.Size with { X = value };
    }

    [PostConstruct]
    public void PostConstruct()
    {
        ui = Node.Require<SwapBoxMapping>();
        CountryPointer = ui.CountryPointer.AddView<CountryPointerView>();
        SaveOriginalTransformValues();
    }

    /// <summary>
    /// Must run while the box still has its resting shape, since Reset and
    /// BuildForSwappedStickersOut restore whatever is recorded here.
    /// </summary>
    public void SaveOriginalTransformValues() =>
        (originalWidth, originalPosition) = (width, ui.TweenRectTr.AnchoredPosition);

    public void Render(UserInfo user, Color titleColor)
    {
        SetUserName(user.label);
        ui.Flag.Render(user.flag_url);
        SetTitleLabelColor(titleColor);
    }

    public void SetUserName(string name) => ui.UsernameLabel.Text = name;

    public void SetTitleLabelColor(Color color) => ui.TitleLabel.Color = color;

    public void Reset()
    {
        ui.TitleLabel.Text = Babel.Get(ui.TitleBabelKey);
        ui.TweenRectTr.AnchoredPosition = originalPosition;
        width = originalWidth;
    }

    /// <summary>
    /// Reset comes first because the box may still be widened, or carry the title of the previous
    /// trade.
    /// </summary>
    public IQueueable BuildIn() =>
        Q.ScriptOf(
            this,
            Q.Delegation(Reset),
            Q.Parallel(playBox(InAnimation), playTitle(InAnimation), CountryPointer.BuildPointToTarget())
        );

    public IQueueable BuildOut() => Q.Parallel(playBox(OutAnimation), playTitle(OutAnimation));

    public IQueueable BuildChangeTitleLabelToOffer() => buildChangeTitleLabel(OfferBabelKey);

    /// <summary>Moves the box to the middle, and widens it for the stickers that it receives.</summary>
    public IQueueable BuildForSwappedStickers(List<SimpleStickerView> views, CenteredLayouterMapping line) =>
        Q.Lazy(() =>
        {
            var target = calcBoxWidth(views, line);
            // The offset makes up for the narrower parent. With a parent 1645 wide and a target of
            // 504, x is (1645 - 504 + 115) / 2 = 628, so the box's middle is at 880, half of the
            // full 1760.
            var position = new Vector2((ui.ParentRectTr.Size.X - target + SwappedLayoutLeftOffset) / 2, 0);
            return Q.Parallel(
                buildChangeTitleLabel(DemandBabelKey),
                reshape(target, position, line.TweenTime, Ease.InOutSine)
            );
        });

    public IQueueable BuildForSwappedStickersOut(StackLayouterMapping pile) =>
        Q.Lazy(() => Q.Parallel(BuildOut(), reshape(originalWidth, originalPosition, pile.TweenTime, Ease.InSine)));

    /// <summary>
    /// Reads the current width as the tween's start, so it has to be called from within a lazy
    /// step.
    /// </summary>
    private IQueueable reshape(float toWidth, Vector2 toPosition, float time, Ease ease) =>
        Q.Parallel(
            Q.Tween(Tweens.Value(width, toWidth, time, value => width = value).Eased(ease).For(ui.TweenRectTr)),
            Q.Tween(ui.TweenRectTr.MoveAnchoredTo(toPosition, time).Eased(ease))
        );

    /// <summary>
    /// The text changes between the two fades, while the title is invisible.
    /// </summary>
    private IQueueable buildChangeTitleLabel(string key) =>
        Q.ScriptOf(
            this,
            playTitle(OutAnimation),
            Q.Delegation(() => ui.TitleLabel.Text = Babel.Get(key)),
            playTitle(InAnimation)
        );

    private AnimatorCrossFade playBox(string state) => new(ui.Animator, state);

    private AnimatorCrossFade playTitle(string state) => new(ui.Animator, state, layerIndex: TitleAnimationLayer);

    private float calcBoxWidth(List<SimpleStickerView> views, CenteredLayouterMapping line)
    {
        if (views.First is not { } first)
            return originalWidth;

        var size = first.Me.Size * line.MaxScale;
        var spacing = size.X * line.MaxSpacing;
        // One gap more than there are stickers leaves room at both ends. Three upright stickers
        // 140 wide with gaps of 21 want 420 + 84 = 504. The result is never below the original
        // width, and otherwise stops at the line's width plus one gap.
        var wanted = calcTotalStickerWidth(views, size) + spacing * (views.Count + 1);
        return MathF.Max(originalWidth, MathF.Min(wanted, line.LayoutLine.Size.X + spacing));
    }

    /// <summary>
    /// A sticker with an induced rotation counts as lying on its side, so its height is what it
    /// takes up along the row.
    /// </summary>
    private static float calcTotalStickerWidth(List<SimpleStickerView> views, Vector2 size) =>
        views.Sum(view => view.InducedRotation == Vector3.Zero ? size.X : size.Y);
}
