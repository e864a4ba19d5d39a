/*
 * Queues scene loads and carries out at most one per frame, when Runtime's frame calls Advance:
 * old nodes go first, then the new tree enters.
 */
namespace Orvo.Engine;

/// <summary>Knows the game's scenes by name and swaps them between frames.</summary>
public sealed class SceneLoader
{
    private readonly Dictionary<string, Func<Node>> scenes = [];
    private readonly Queue<(string Name, Operation Operation)> requests = new();

    internal event Action<string>? Loaded;

    public string? ActiveName { get; private set; }

    /// <summary>Registers the function that builds a scene's detached top-level node.</summary>
    public void Register(string name, Func<Node> build) => scenes[name] = build;

    internal Operation Load(string name)
    {
        // The lookup in Advance relies on this check, since names are never unregistered.
        if (!scenes.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\".");

        var operation = new Operation();
        requests.Enqueue((name, operation));
        return operation;
    }

    internal void Advance(Runtime runtime)
    {
        if (!requests.TryDequeue(out var request))
            return;

        foreach (var node in runtime.Root.Children.Where(node => !node.SurvivesSceneLoads))
            node.Destroy();
        // Flushes the destroyed nodes before the new scene is built.
        runtime.Lifecycle.FlushDestroyed();

        ActiveName = request.Name;
        // Completed before the build, so a waiting task goes on even if building throws.
        request.Operation.Complete();
        scenes[request.Name]().EnterSceneAsLayout(null);
        Loaded?.Invoke(request.Name);
    }
}
