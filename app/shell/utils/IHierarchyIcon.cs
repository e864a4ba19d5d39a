namespace Ostralbum.Utils;

/// <summary>A component that marks its node in a listing of the scene.</summary>
public interface IHierarchyIcon
{
    string GetIconName();
    string GetDescription();
}
