using Ostralbum.Achievements.Models;

namespace Ostralbum.Services;

/// <summary>Where the slots and badges of the open pages report what they show.</summary>
public interface IPageContentHelper
{
    void Reset();
    void RegisterAchievementResolver(AchievementResolver resolver);
    void RegisterStickerResolver(StickerResolver resolver);
    void UnregisterAchievementResolver(AchievementResolver resolver);
    void UnregisterStickerResolver(StickerResolver resolver);
    List<Achievement> GetCurrentAchievements();
    List<Sticker> GetCurrentStickers();
}
