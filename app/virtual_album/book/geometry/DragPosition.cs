namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;

/// <summary>Where along its outer edge a page is held.</summary>
public static class DragPosition
{
    public const string Top = "Top";
    public const string Middle = "Middle";
    public const string Bottom = "Bottom";

    /// <summary>The value for a position's row. Whatever is neither top nor bottom counts as the middle.</summary>
    public static T Choose<T>(string? position, T top, T middle, T bottom) =>
        position switch
        {
            Top => top,
            Bottom => bottom,
            _ => middle,
        };
}
