namespace Orvo.Sections;

/// <summary>The view of a widget inside a section, as its mediator sees it.</summary>
public interface ISubSectionView
{
    void Init();
}
