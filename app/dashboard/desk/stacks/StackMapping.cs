using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>The parts of a stack's preview on the desk.</summary>
public sealed class StackMapping : ViewMapping
{
    public Template StickerPrefab = null!;
    public StackLayouterMapping StackLayouter = null!;
    public Node NoStickersMarker = null!;
    public Label StickerAmount = null!;
}
