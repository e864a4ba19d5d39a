namespace Ostralbum.Look;

/// <summary>Reports each change of its node's size.</summary>
public sealed class RectTransformChangeNotifier : Component
{
    public Signal<Node> ChangeSignal { get; } = new();

    protected override void OnResized() => ChangeSignal.Dispatch(Node);
}
