/*
 * Puts badge sprites from the atlas into the picture. PostConstruct finds the mapping and shows
 * the placeholder, so it has to run before Fill or Clear.
 */
using Ostralbum.Achievements.Models;

namespace Ostralbum.Achievements.Views;

/// <summary>Shows the badge that is named after an achievement's uid.</summary>
public sealed class AchievementImageView : View
{
    private AchievementImageMapping ui = null!;

    [PostConstruct]
    public void PostConstruct()
    {
        ui = Require<AchievementImageMapping>();
        Clear();
    }

    public void Fill(Achievement achievement) => Fill(achievement.uid);

    /// <summary>
    /// The fallback's name goes along for a uid without a sprite, whereas the placeholder marks a
    /// picture not yet filled.
    /// </summary>
    public void Fill(string? uid) =>
        ui.AchievementImage.Sprite = SpriteAtlasHelper.GetSprite(ui.Atlas, uid ?? "", ui.FallbackSpriteName);

    public void Clear() => ui.AchievementImage.Sprite = SpriteAtlasHelper.GetSprite(ui.Atlas, ui.PlaceholderSpriteName);
}
