/*
 * Turns each badge mapping of the page into a BadgeView and passes the request for page content on
 * to them.
 */
using Ostralbum.Models.VirtualAlbum;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>A page with a badge for each achievement.</summary>
public sealed class AchievementPageView : View, IPageView
{
    private List<BadgeView> badgeViews = [];

    public Node Go => Node;

    public void Init(Page page, DecorPools decorPools, Node topHolder) =>
        badgeViews = [.. Require<AchievementPageMapping>().Badges.ConvertAll(badge => badge.AddView<BadgeView>())];

    /// <summary>
    /// Empty because this page has badges and no slots to switch.
    /// </summary>
    public void ActivateSlots(bool activate) { }

    public void CollectPageContent() => badgeViews.ForEach(badge => badge.CollectPageContent());
}
