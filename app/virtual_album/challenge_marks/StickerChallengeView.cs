using System.Linq;
using Ostralbum.Behaviours;
using Ostralbum.Challenges.Models;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>The challenge mark and the check-in button on a glued sticker.</summary>
public sealed class StickerChallengeView : SlotWidget
{
    private const float PrintGap = 6;
    private const float MarkInset = 20;
    private const float MarkStep = 4;

    private StickerChallengeMapping ui = null!;
    private ChallengeCheckDecorPool challengeCheckDecorPool = null!;
    private ChallengeIndicatorView challengeIndicatorView = null!;
    private bool shouldBeVisible;
    private StickerStatus? stickerStatus;

    public Signal LoadStatusSignal { get; } = new();

    public Signal CheckInSignal { get; } = new();

    public Signal CollectPageContentSignal { get; } = new();

    /// <summary>The slot's regular sticker, also when the golden one covers it.</summary>
    public Sticker? Sticker { get; private set; }

    public void Init(ChallengeCheckDecorPool decorPool)
    {
        challengeCheckDecorPool = decorPool;
        ui = Require<StickerChallengeMapping>();
        challengeIndicatorView = ui.ChallengeIndicator.AddView<ChallengeIndicatorView>();
        ui.CheckInButton.Clicked += CheckInSignal.Dispatch;
        render();
    }

    /// <summary>A new sticker's status stays hidden until <see cref="Show"/>, when the sticker has landed.</summary>
    public void PrepareForSticker(Sticker? sticker)
    {
        if (sticker == Sticker)
            return;
        Sticker = sticker;
        shouldBeVisible = false;
        RenderStatus(null);
        LoadStatusSignal.Dispatch();
    }

    public void Show()
    {
        shouldBeVisible = true;
        render();
    }

    public void RenderStatus(StickerStatus? status)
    {
        stickerStatus = status;
        render();
    }

    public void PlayCheckInAnimation() => challengeCheckDecorPool.BuildBurst(ui.DecorHolder).Play();

    public void CollectPageContent() => CollectPageContentSignal.Dispatch();

    protected override void OnDestroy()
    {
        challengeCheckDecorPool.ReleaseFrom(ui.DecorHolder);
        base.OnDestroy();
    }

    private void render()
    {
        var status = shouldBeVisible && Sticker is not null ? stickerStatus : null;
        ui.CheckInHolder.Active = status is { needed_for_challenge: true, already_checked_in: false };
        var isRotated = Sticker is { info.rotated: true };
        challengeIndicatorView.Rotated = isRotated;
        challengeIndicatorView.UpdateStatus(status);
        if (status is null)
            return;

        // Placed as the sticker is seen, upright on the page, off everything that it prints.
        var seen = isRotated ? new Vector2(Node.Size.Y, Node.Size.X) : Node.Size;
        var prints = StickerPrints.Of(Sticker!, seen);
        var mark = markPlace(seen, ui.ChallengeIndicator.Needed.Size, prints);
        var button = new Vector2(0, buttonHeight(seen, ui.CheckInButton.Node.Size.Y, [.. prints, mark]));
        ui.ChallengeIndicator.Node.AnchoredPosition = inSlot(mark.Center, isRotated);
        ui.CheckInHolder.Turned(isRotated ? 90 : 0).AnchoredPosition = inSlot(button, isRotated);
    }

    // A slot on its side is turned by -90 degrees, so what is seen at (x, y) lies at (-y, x) in it.
    private static Vector2 inSlot(Vector2 seen, bool isRotated) => isRotated ? new(-seen.Y, seen.X) : seen;

    /// <summary>In the top right corner, or as near to it along the top and then down a side as the print allows.</summary>
    private static Rect markPlace(Vector2 seen, Vector2 size, List<Rect> prints)
    {
        // A slot narrower than the insets, such as one with no size yet, has its middle for the mark.
        var reach = Vector2.Max(seen / 2 - new Vector2(MarkInset), Vector2.Zero);
        var places = steps(reach.X, -reach.X)
            .Select(x => new Vector2(x, reach.Y))
            .Concat(steps(reach.Y, -reach.Y).Select(y => new Vector2(reach.X, y)))
            .Concat(steps(reach.Y, -reach.Y).Select(y => new Vector2(-reach.X, y)))
            .Select(center => new Rect(center - size / 2, size));
        return places.FirstOrDefault(place => prints.All(print => !grown(place).Overlaps(print)), places.First());

        static Generic.IEnumerable<float> steps(float from, float to)
        {
            for (var at = from; at >= to; at -= MarkStep)
                yield return at;
        }
    }

    /// <summary>
    /// At the foot of the lowest stretch between prints that has room for it, so that it covers as little of the
    /// picture's middle as it can: above a player's name, or above a crest's ribbon, under which there is no room.
    /// </summary>
    private static float buttonHeight(Vector2 seen, float height, List<Rect> prints)
    {
        var floor = -seen.Y / 2;
        foreach (var print in prints.OrderBy(print => print.Bottom).Append(new Rect(0, seen.Y / 2, 0, 0)))
        {
            if (print.Bottom - floor >= height + 2 * PrintGap)
                return floor + PrintGap + height / 2;
            floor = Math.Max(floor, print.Top);
        }
        return 0;
    }

    private static Rect grown(Rect area) =>
        new(area.Min - new Vector2(PrintGap), area.Size + new Vector2(2 * PrintGap));
}
