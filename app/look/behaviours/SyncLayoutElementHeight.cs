namespace Ostralbum.Look;

/// <summary>Makes its node as high as the watched node that changed last, with a margin above and below.</summary>
public sealed class SyncLayoutElementHeight : View
{
    public List<RectTransformChangeNotifier> Notifiers = [];
    public float Padding;

    public void ManualRun()
    {
        if (Notifiers.First is { } first)
            follow(first.Node);
    }

    protected override void OnStart() => Notifiers.ForEach(notifier => notifier.ChangeSignal.AddListener(follow));

    private void follow(Node source) => Node.Size = Node.Size with { Y = source.Size.Y + 2 * Padding };
}
