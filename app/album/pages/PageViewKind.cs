namespace Ostralbum.Models.VirtualAlbum;

/// <summary>The view that draws a page.</summary>
public enum PageViewKind
{
    PageView,
    TeamTavrinPageView,
    AchievementPageView,
    TrophyTourLinkPageView,
}
