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
    private Achievement achievementInfo = null!;

    [Inject]
    public ISharingService SharingService { get; set; } = null!;

    [Inject]
    public IAchievementLocalizer Localizer { get; set; } = null!;

    public Signal CloseSignal { get; } = new();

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
        achievementInfo = achievement;

        ui.AchievementLabel.Text = Localizer.GetLabel(achievement);
        ui.AchievementDescription.Text = Localizer.GetDescription(achievement);
        ui.AchievementImage.AddView<AchievementImageView>().Fill(achievement);
        ui.PacksArea.Active = gotOnlyPacks;
        ui.StickersArea.Active = gotOnlyStickers;
        ui.StickersAndPacksArea.Active = gotStickersAndPacksCombined;
        enableButtons(!gotStickers && !gotPacks);

        ui.Confetti.Active = withConfetti;
        Q.Script(Q.Yielding(Wait.EndOfFrame), ui.ShineDecor.Build()).Play();

        UIHelper.DetectClick(ui.OkButton, Hide);
        UIHelper.DetectClick(ui.ShareButton, () => SharingService.ShareAchievement(achievement));
    }

    protected override void OnHide() => CloseSignal.Dispatch();

    protected override void OnShow()
    {
        var (stickers, packs) = (achievementInfo.stickers, achievementInfo.packs);
        if (gotOnlyStickers)
            ui.Stickers.AddView<StickersView>().Init(stickers, gotOnlyStickers: true, onAnimationReady);
        else if (gotOnlyPacks)
            ui.Packs.AddView<PacksView>().Init(packs, gotOnlyPacks: true, onAnimationReady);
        else if (gotStickersAndPacksCombined)
            ui.StickersAndPacks.AddView<StickerAndPacksView>().Init(stickers, packs, onAnimationReady);
    }

    private void onAnimationReady() => enableButtons(true);

    private void enableButtons(bool enabled) => ui.OkButton.Interactable = ui.ShareButton.Interactable = enabled;
}
