using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Orvo.Engine;

/// <summary>
/// Behaviour attached to a <see cref="Engine.Node"/>. Its steps run in the order enter scene, wake, enable, start,
/// update and late update, disable, destroy. An exception in a step is logged and stops nothing else.
/// </summary>
public abstract class Component : IOnNode
{
    private static readonly ConcurrentDictionary<Type, bool> typesWithFrameSteps = new();

    private Node? node;
    private List<Routine>? routines;
    private bool hasEntered;
    private bool isAwake;
    private bool hasStarted;
    private bool isEnding;

    public Node Node =>
        IsAlive
            ? node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.")
            : throw new DestroyedException(GetType().Name);

    /// <summary>False once the component has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the component is between its enable and its disable step.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Whether a layout carried the component into the scene, rather than code adding it there.</summary>
    public bool CameWithLayout { get; private set; }

    internal bool IsDoomed { get; private set; }

    internal bool HasFrameSteps =>
        typesWithFrameSteps.GetOrAdd(
            GetType(),
            static type => overrides(type, nameof(OnUpdate)) || overrides(type, nameof(OnLateUpdate))
        );

    /// <summary>Lets a layout store a component in its mapping and nest that component's node in one expression.</summary>
    public static implicit operator Node(Component component) => component.Node;

    /// <summary>The first component of a type on the same node.</summary>
    public T? Get<T>()
        where T : class => Node.Get<T>();

    /// <summary>Like <see cref="Get{T}"/>, for a component that must be there.</summary>
    public T Require<T>()
        where T : class => Node.Require<T>();

    /// <summary>
    /// Starts a task and runs its first step. It stops when the node is deactivated or the component destroyed; on
    /// an inactive node it does not start.
    /// </summary>
    public Routine StartTask(IEnumerator task)
    {
        var routine = Runtime.Current.Scheduler.Add(task);
        if (!Node.ActiveInHierarchy)
        {
            Log.Warning($"No task can start on the inactive node \"{Node.Name}\".");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAllTasks()
    {
        // Taken first, so that a task that starts another while it cleans up does not change the list under the loop.
        var stopping = routines;
        routines = null;
        stopping?.ForEach(static routine => routine.Stop());
    }

    /// <summary>Removes the component from its node at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || !IsAlive)
            return;
        IsDoomed = true;
        Runtime.Current.Lifecycle.QueueDestruction(() =>
        {
            End();
            node?.Detach(this);
            MarkDestroyed();
        });
    }

    /// <summary>Stores a value that layout depends on, and tells whether it is new.</summary>
    protected bool SetContent<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;
        storage = value;
        MarkChanged();
        node?.InvalidateContent();
        return true;
    }

    internal virtual void MarkChanged() { }

    /// <summary>Runs once, when the component first is in the scene, whether or not its node is active.</summary>
    protected virtual void OnEnterScene() { }

    /// <summary>Runs once, when its node first is active in the scene.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after all updates, tasks and animations of the frame, and before layout.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs for every component that entered the scene. Its node can still be used.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs, while enabled, whenever the size of the node's rectangle has changed.</summary>
    protected internal virtual void OnResized() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on a node.");

    internal void EnterScene(bool withLayout)
    {
        if (hasEntered)
            return;
        hasEntered = true;
        CameWithLayout = withLayout;
        Log.Guard(this, static component => component.OnEnterScene());
    }

    internal void RefreshActivity()
    {
        if (node is null || !hasEntered || !IsAlive)
            return;

        if (!isOnActiveNode)
        {
            StopAllTasks();
        }
        else if (!isAwake)
        {
            isAwake = true;
            Log.Guard(this, static component => component.OnWake());
        }

        var shouldRun = isOnActiveNode && Enabled;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        node.InvalidateContent();
        if (shouldRun)
        {
            if (!hasStarted)
                Runtime.Current.Lifecycle.QueueStart(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal bool TryStart()
    {
        if (hasStarted || !IsActiveAndEnabled)
            return false;
        hasStarted = true;
        Log.Guard(this, static component => component.OnStart());
        return true;
    }

    internal void RunUpdate() => OnUpdate();

    internal void RunLateUpdate() => OnLateUpdate();

    internal void End()
    {
        if (isEnding)
            return;
        isEnding = true;
        RefreshActivity();
        if (hasEntered)
            Log.Guard(this, static component => component.OnDestroy());
    }

    internal void MarkDestroyed()
    {
        StopAllTasks();
        IsActiveAndEnabled = false;
        IsAlive = false;
    }

    private bool isOnActiveNode => !isEnding && node is { ActiveInHierarchy: true };

    private static bool overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
