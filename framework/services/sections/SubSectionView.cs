namespace Orvo.Sections;

/// <summary>Base of the view of a widget that has a mediator of its own inside a section.</summary>
public abstract class SubSectionView : View, ISubSectionView
{
    /// <summary>Runs once, when the mediator registers.</summary>
    public abstract void Init();
}
