namespace Ostralbum.Scenes.Dashboard.Views.OpenPack;

/// <summary>The title above the stickers, and the button below them.</summary>
public sealed class TitleDialogMapping : ViewMapping
{
    public CanvasGroup Title = null!;
    public CanvasGroup Button = null!;
}
