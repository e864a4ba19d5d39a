namespace Orvo.Engine.Injection;

/// <summary>The bindings and events of one scene. It lives as long as its root node.</summary>
public class SceneContext
{
    public const string StartEvent = "CONTEXT_START";

    private static readonly RunLocal<SceneContext?> latest = new(() => null);
    private static readonly RunLocal<Queue<InjectedView>> earlyViews = new(() => new Queue<InjectedView>());

    private readonly bool autoLaunch;
    private bool isMapped;

    /// <param name="autoLaunch">Whether <see cref="Start"/> also raises the start event.</param>
    public SceneContext(Node root, bool autoLaunch = true)
    {
        Root = root;
        this.autoLaunch = autoLaunch;
        Commands = new CommandBinder(Injection, Events);
        Mediation = new MediationBinder(Injection, root);
        Injection.Value(Events);
    }

    /// <summary>The context of the running scene, once it has been started.</summary>
    public static SceneContext? Current => latest.Value is { Root.IsAlive: true } context ? context : null;

    public Node Root { get; }

    public InjectionBinder Injection { get; } = new();

    public EventDispatcher Events { get; } = new();

    public CommandBinder Commands { get; }

    public MediationBinder Mediation { get; }

    /// <summary>Makes this the scene's context and maps its bindings, once.</summary>
    public void Start()
    {
        latest.Value = this;
        if (!isMapped)
        {
            isMapped = true;
            MapBindings();
        }

        while (earlyViews.Value.TryDequeue(out var view))
        {
            if (view.IsAlive)
                Log.Guard(view, Mediation.Register);
        }

        if (autoLaunch)
            Launch();
    }

    public void Launch() => Events.Dispatch(StartEvent);

    protected virtual void MapBindings() { }

    // The views of a scene's own layout enter the scene before its root wakes.
    internal static void Admit(InjectedView view)
    {
        if (Current is { } context)
            context.Mediation.Register(view);
        else if (view.CameWithLayout)
            earlyViews.Value.Enqueue(view);
        else
            throw new InjectionException($"{view.GetType().Name} was added to a scene that has no context.");
    }
}
