/*
 * Carries the page's badges from AchievementPageLayout to AchievementPageView, in grid order.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

public sealed class AchievementPageMapping : ViewMapping
{
    public BadgeMapping[] Badges = [];
}
