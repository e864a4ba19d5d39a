namespace Ostralbum.Achievements.Views;

/// <summary>A badge's picture, and where its sprites come from.</summary>
public sealed class AchievementImageMapping : ViewMapping
{
    public Picture AchievementImage = null!;
    public SpriteAtlas Atlas = new("art/badges");
    public string PlaceholderSpriteName = "placeholder";
    public string FallbackSpriteName = Models.AchievementUid.Default;

    /// <summary>The square room for a badge in a layout.</summary>
    public static AchievementImageMapping Build(float size)
    {
        var ui = new AchievementImageMapping { AchievementImage = PictureFrame(size, size).Named("BadgeImage") };
        return ui.On(ui.AchievementImage);
    }
}
