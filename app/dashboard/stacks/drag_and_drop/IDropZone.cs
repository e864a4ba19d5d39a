namespace Ostralbum.Scenes.Dashboard.Views.Base.DragAndDrop;

/// <summary>A place onto which a sticker can be dropped.</summary>
public interface IDropZone;
