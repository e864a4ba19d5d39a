using Orvo.EngineExtensions;
using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Orvo.Notifications.Layout;

/// <summary>The pile on which rewards appear, and the line to which they spread.</summary>
public sealed class MultipleLayoutMapping : ViewMapping
{
    public OrvoGameObject Holder = null!;
    public StackLayouterMapping SpawnLayouter = null!;
    public CenteredLayouterMapping ShowLayouter = null!;
}
