namespace Ostralbum.Utils;

/// <summary>Notes which nodes of a layout are alternatives to each other. It has no effect in the running game.</summary>
public sealed class WithExclusiveViewStates : Component
{
    public List<Node> States = [];

    protected override void OnWake() => ViewHelper.Destroy(this);
}
