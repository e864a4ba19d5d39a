/*
 * Holds the parts of one badge, which AchievementPageLayout fills in and BadgeView shows, with the
 * looks for earned and not earned.
 */
using Ostralbum.Achievements.Views;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>The badge of the achievement after whose uid its node is named.</summary>
public sealed class BadgeMapping : ViewMapping
{
    public AchievementImageMapping Image = null!;
    public Label? Label;
    public CanvasGroup AlphaTarget = null!;
    public float AlphaHas = 1;
    public float AlphaHasNot;
    public Picture BanderoleImage = null!;
    public Sprite BanderoleAssetHas = null!;
    public Sprite BanderoleAssetHasNot = null!;
    public Button ClickTarget = null!;
    public ChallengeIndicatorMapping ChallengeIndicator = null!;

    /// <summary>
    /// The node's name is the only record of the uid, so renaming the node would point the badge at
    /// another achievement.
    /// </summary>
    public string AchievementUid => Node.Name;
}
