namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>The parts of one pack on the desk.</summary>
public sealed class PackMapping : ViewMapping
{
    public Node Transform = null!;
    public Node ScaleWrapper = null!;
    public CanvasGroup MainDialog = null!;

    /// <summary>The shadow of a pack that lies in the pile.</summary>
    public CanvasGroup FrameDialog = null!;
}
