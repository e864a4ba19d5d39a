/*
 * Drives the popup for one achievement, from filling its texts to reporting that it was closed.
 * After CreateInstance, Init must run before the popup is shown, because OnShow relies on the
 * views and the achievement that Init stores. OnShow starts the layout of the reward, and that
 * layout's callback releases the buttons. OnHide then dispatches CloseSignal.
 */
using Orvo.Notifications.Layout;
using Ostralbum.Achievements.Models;
using Ostralbum.Achievements.Services;
using Ostralbum.Achievements.Views;

namespace Orvo.Notifications;

/// <summary>Presents a new achievement. Its buttons wait until the reward has been laid out.</summary>
public sealed class AchievementView : AbstractNotificationView
{
    public const string POPUP_PREFAB = "Orvo/Notifications/Achievement";

    private AchievementMapping ui = null!;
    private AchievementImageView imageView = null!;
    private StickersView stickersView = null!;
    private PacksView packsView = null!;
    private StickerAndPacksView stickersAndPacks = null!;
    private Achievement achievementInfo = null!;

    [Inject]
    public ISharingService SharingService { get; set; } = null!;

    [Inject]
    public IAchievementLocalizer Localizer { get; set; } = null!;

    public Signal CloseSignal { get; } = new();

    /// <summary>
    /// The flags below split the rewards into cases that exclude each other. Two stickers and no
    /// packs give gotOnlyStickers, two stickers and one pack give only the combined case, and an
    /// achievement without either gives none.
    /// </summary>
    private bool gotStickers => !achievementInfo.stickers.IsEmpty;
    private bool gotPacks => achievementInfo.packs > 0;
    private bool gotOnlyStickers => gotStickers && !gotPacks;
    private bool gotOnlyPacks => gotPacks && !gotStickers;
    private bool gotStickersAndPacksCombined => gotStickers && gotPacks;

    public static AchievementView CreateInstance() => EngineFactory.Create<AchievementView>(POPUP_PREFAB);

    public void Init(Achievement achievement, bool withConfetti)
    {
        Init();
        ui = Require<AchievementMapping>();
        imageView = ui.AchievementImage.AddView<AchievementImageView>();
        stickersView = ui.Stickers.AddView<StickersView>();
        packsView = ui.Packs.AddView<PacksView>();
        stickersAndPacks = ui.StickersAndPacks.AddView<StickerAndPacksView>();
        // Has to be set before the calls below, since the texts, the image and the reward flags
        // read it.
        achievementInfo = achievement;

        setLabel();
        setImage();
        setOnlyPacks();
        setOnlyStickers();
        setStickersAndPacks();
        setConfetti(withConfetti);
        playShineDecor();

        UIHelper.DetectClick(ui.OkButton, Hide);
        UIHelper.DetectClick(ui.ShareButton, () => SharingService.ShareAchievement(achievement));
    }

    protected override void OnHide() => CloseSignal.Dispatch();

    protected override void OnShow()
    {
        // Without stickers or packs no branch runs and no callback comes. The buttons still work
        // then, because setArea did not disable them.
        var (stickers, packs) = (achievementInfo.stickers, achievementInfo.packs);
        if (gotOnlyStickers)
            stickersView.Init(stickers, gotOnlyStickers: true, onAnimationReady);
        else if (gotOnlyPacks)
            packsView.Init(packs, gotOnlyPacks: true, onAnimationReady);
        else if (gotStickersAndPacksCombined)
            stickersAndPacks.Init(stickers, packs, onAnimationReady);
    }

    private void setLabel()
    {
        ui.AchievementLabel.Text = Localizer.GetLabel(achievementInfo);
        ui.AchievementDescription.Text = Localizer.GetDescription(achievementInfo);
    }

    private void setImage() => imageView.Fill(achievementInfo);

    private void setOnlyPacks() => setArea(ui.PacksArea, gotOnlyPacks);

    private void setOnlyStickers() => setArea(ui.StickersArea, gotOnlyStickers);

    private void setStickersAndPacks() => setArea(ui.StickersAndPacksArea, gotStickersAndPacksCombined);

    /// <summary>
    /// Only locks the buttons and never unlocks them. The three calls come one after the other, so
    /// unlocking for an unused area would undo the lock set for the used one.
    /// </summary>
    private void setArea(Node area, bool holdsTheReward)
    {
        area.Active = holdsTheReward;
        if (holdsTheReward)
            enableButtons(false);
    }

    private void setConfetti(bool withConfetti) => ui.Confetti.Active = withConfetti;

    /// <summary>
    /// The script first waits for the end of the frame and then plays the shine.
    /// </summary>
    private void playShineDecor() => Q.ScriptOf(this, Q.Yielding(Wait.EndOfFrame), ui.ShineDecor.Build()).Play();

    /// <summary>
    /// With stickers and packs together this is called twice, once by each view. The second call
    /// sets the same state again.
    /// </summary>
    private void onAnimationReady() => enableButtons(true);

    private void enableButtons(bool enabled) => ui.OkButton.Interactable = ui.ShareButton.Interactable = enabled;
}
