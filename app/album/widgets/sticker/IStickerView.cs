namespace Ostralbum.Scenes.Dashboard.Views.Base;

/// <summary>A sticker on the screen.</summary>
public interface IStickerView
{
    Sticker? Sticker { get; }
    Node Transform { get; }
}
