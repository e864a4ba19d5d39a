namespace Orvo.Engine.Injection;

/// <summary>
/// Injects the scene's views and gives them their mediators. A view that a layout carries waits for its mediator until
/// the view that code adds above it has one, or else until the next frame.
/// </summary>
public sealed class MediationBinder(InjectionBinder injection, Node contextRoot)
{
    private readonly Dictionary<Type, Func<ViewMediator>> factories = [];
    private readonly List<InjectedView> waiting = [];
    private readonly Stack<Node> registering = new();

    /// <summary>Gives every view of exactly this class a mediator of its own.</summary>
    public void Mediate<TView, TMediator>()
        where TView : InjectedView
        where TMediator : ViewMediator, new()
    {
        if (!factories.TryAdd(typeof(TView), () => new TMediator()))
            throw new InjectionException($"{typeof(TView)} has a mediator already.");
    }

    internal void Register(InjectedView view)
    {
        var node = view.Node;
        registering.Push(node);
        try
        {
            injection.Fill(view);
            if (view.CameWithLayout)
                postpone(view);
            else
                mediate(view);
        }
        finally
        {
            registering.Pop();
        }

        if (!view.CameWithLayout && !registering.Any(node.IsWithin))
            mediateWaiting(other => other.Node.IsWithin(node));
    }

    private void postpone(InjectedView view)
    {
        if (!factories.ContainsKey(view.GetType()))
            return;
        if (waiting.Count == 0)
            Runtime.Current.Post(() => mediateWaiting(_ => true));
        waiting.Add(view);
    }

    private void mediateWaiting(Predicate<InjectedView> isDue)
    {
        waiting.RemoveAll(view => !view.IsAlive);
        var due = waiting.FindAll(isDue);
        waiting.RemoveAll(isDue);
        foreach (var view in due)
            Log.Guard(view, mediate);
    }

    private void mediate(InjectedView view)
    {
        if (!factories.TryGetValue(view.GetType(), out var create))
            return;

        var mediator = view.Node.Add(create());
        mediator.ContextRoot = contextRoot;
        injection.Fill(mediator, view);
        view.OwnMediator = mediator;
        mediator.PreRegister();
        mediator.OnRegister();
    }
}
