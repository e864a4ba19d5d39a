using Orvo.EngineExtensions;
using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Orvo.Notifications.Layout;

/// <summary>Where a lone reward appears, and where it comes to rest.</summary>
public sealed class SingleLayoutMapping : ViewMapping
{
    public OrvoGameObject Holder = null!;
    public StackLayouterMapping Layouter = null!;
}
