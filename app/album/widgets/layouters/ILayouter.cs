namespace Ostralbum.Scenes.Dashboard.Views.Layouters;

/// <summary>Arranges items, at once or as an animated run.</summary>
public interface ILayouter
{
    float LayoutScale { get; }

    /// <summary>Items that come from elsewhere start one after another, the last first if reversed.</summary>
    ILayoutRun BuildRun(Generic.IReadOnlyList<ILayoutable> items, Ease ease, bool reverse = false);
    void ResetRotations();
    void LayoutImmediate(Generic.IReadOnlyList<ILayoutable> items);
}
