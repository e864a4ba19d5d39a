namespace Ostralbum.Utils;

/// <summary>A reminder in a layout. Its node is gone before a player sees it.</summary>
public sealed class TodoInEditor : Component, IHierarchyIcon
{
    public bool Done;
    public Label? Description;

    public string GetIconName() => "todo";

    public string GetDescription() => Description?.Text ?? Node.Name;

    protected override void OnStart() => Node.Destroy();
}
