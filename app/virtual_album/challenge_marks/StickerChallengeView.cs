using Ostralbum.Behaviours;
using Ostralbum.Challenges.Models;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>The challenge mark and the check-in button on a glued sticker.</summary>
public sealed class StickerChallengeView : SlotWidget
{
    private const float NameGap = 6;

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
        ui.CheckInHolder.At(isRotated ? Anchor.Right : Anchor.Bottom).Turned(isRotated ? 90 : 0);

        // Just above the sticker's name, which must stay readable.
        var name = (isRotated ? Node.Size.X : Node.Size.Y) * StickerFace.NameShare;
        ui.CheckInButton.Node.AnchoredPosition = new Vector2(0, name + NameGap + ui.CheckInButton.Node.Size.Y / 2);
        challengeIndicatorView.Rotated = isRotated;
        challengeIndicatorView.UpdateStatus(status);
    }
}
