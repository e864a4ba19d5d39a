using Ostralbum.Utils;

namespace Ostralbum.Look;

/// <summary>Keeps its node's size on screen below a parent that is scaled in steps.</summary>
public sealed class OnWrapperResize_Unscale : Component, IHierarchyIcon
{
    public bool ExecuteInEditor = true;
    public OnWrapperResize_ChangeScale? ScaleParent;

    public string GetIconName() => HierarchyIcon.ForAutomaticLayout(ExecuteInEditor && ScaleParent is not null);

    public string GetDescription() => Node.Name;

    protected override void OnUpdate() => Node.LocalScale = Vector3.One / (ScaleParent?.target_scale ?? Vector3.One);
}
