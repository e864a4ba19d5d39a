/*
 * Keeps one list of callbacks for achievements and one for stickers, and calls them anew at each
 * query, so the answer follows what is shown at that moment. A resolver goes on being asked until
 * it is unregistered with an equal delegate or the lists are reset.
 */
using System.Linq;
using Ostralbum.Achievements.Models;

namespace Ostralbum.Services;

/// <summary>Asks the resolvers in the order in which they registered.</summary>
public sealed class PageContentHelper : IPageContentHelper
{
    private readonly List<AchievementResolver> achievementResolvers = [];
    private readonly List<StickerResolver> stickerResolvers = [];

    public void Reset()
    {
        achievementResolvers.Clear();
        stickerResolvers.Clear();
    }

    public void RegisterAchievementResolver(AchievementResolver resolver) => achievementResolvers.Add(resolver);

    public void RegisterStickerResolver(StickerResolver resolver) => stickerResolvers.Add(resolver);

    public void UnregisterAchievementResolver(AchievementResolver resolver) => achievementResolvers.Remove(resolver);

    public void UnregisterStickerResolver(StickerResolver resolver) => stickerResolvers.Remove(resolver);

    /// <summary>
    /// OfType drops the nulls of resolvers that have nothing to show, so the result can be shorter
    /// than the list of resolvers.
    /// </summary>
    public List<Achievement> GetCurrentAchievements() =>
        [.. achievementResolvers.Select(resolve => resolve()).OfType<Achievement>()];

    public List<Sticker> GetCurrentStickers() => [.. stickerResolvers.Select(resolve => resolve()).OfType<Sticker>()];
}
