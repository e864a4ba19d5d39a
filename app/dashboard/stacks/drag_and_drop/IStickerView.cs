namespace Ostralbum.Scenes.Dashboard.Views.Base.DragAndDrop;

/// <summary>A sticker that can be dragged into a drop zone.</summary>
public interface IStickerView : Base.IStickerView
{
    /// <summary>Its entry in the opened stack; -1 on the closed pile.</summary>
    int Index { get; set; }
    IDropZone? DropZone { set; }

    /// <summary>Shrinks and fades into a world position.</summary>
    void Vanish(Vector3 position);
    void FadeOverlay();
}
