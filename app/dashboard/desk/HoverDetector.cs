namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>Tells a <see cref="Main.HoverPlayer"/> when the pointer comes and goes.</summary>
public sealed class HoverDetector : Component, IHoverHandler
{
    public required HoverPlayer HoverPlayer;

    public void OnPointerEnter(PointerEvent pointer) => HoverPlayer.Hover();

    public void OnPointerExit(PointerEvent pointer) => HoverPlayer.Return();
}
