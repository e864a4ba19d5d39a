/*
 * Hands the popup's parts from AchievementLayout.Build, which fills each field declared here, to
 * AchievementView, which reads them.
 */
using Orvo.Notifications.Layout;
using Orvo.Particles;
using Ostralbum.Achievements.Views;

namespace Orvo.Notifications;

/// <summary>The achievement popup, with an area for each kind of reward.</summary>
public sealed class AchievementMapping : AbstractNotificationMapping
{
    public Button OkButton = null!;
    public Button ShareButton = null!;
    public AchievementImageMapping AchievementImage = null!;
    public Label AchievementLabel = null!;
    public Label AchievementDescription = null!;
    public Decor ShineDecor = null!;
    /// <summary>
    /// AchievementView leaves at most one of the three areas active: this one for packs alone, the
    /// others for stickers alone or for both.
    /// </summary>
    public Node PacksArea = null!;
    public PacksMapping Packs = null!;
    public Node StickersArea = null!;
    public StickersMapping Stickers = null!;
    public Node Confetti = null!;
    public Node StickersAndPacksArea = null!;
    public StickersAndPacksMapping StickersAndPacks = null!;
}
