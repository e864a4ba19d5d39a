/*
 * Forwards the host's pause changes as PauseSignal or ResumeSignal as long as no pauser is
 * registered. The one shared instance outlives scene changes, while its pausers last only until
 * the next scene has loaded.
 */
namespace Ostralbum.Utils;

/// <summary>Turns the host's pause and resume into signals, in all scenes.</summary>
public sealed class ApplicationSignals : Component, IApplicationSignals
{
    private static readonly RunLocal<ApplicationSignals> instance = new(() =>
        EngineFactory.CreateAsRoot<ApplicationSignals>(dontDestroyOnLoad: true)
    );

    private readonly Logger logger = new("ApplicationSignal");
    /// <summary>
    /// As a set, it counts a pauser once however often it deactivates, and one ActivateFor releases
    /// it. With two pausers, both have to let go before signals flow again.
    /// </summary>
    private readonly Set<object> pausers = [];

    public static ApplicationSignals Instance => instance.Value;

    public Signal PauseSignal { get; } = new();
    public Signal ResumeSignal { get; } = new();

    public void DeactivateFor(object pauser)
    {
        logger.Log($"Deactivating for: {pauser}");
        pausers.TryAdd(pauser);
    }

    public void ActivateFor(object pauser)
    {
        logger.Log($"Activating for: {pauser}");
        pausers.Remove(pauser);
    }

    protected override void OnEnable()
    {
        Host.PauseChanged += onPauseChanged;
        Scene.Loaded += onSceneLoaded;
    }

    protected override void OnDisable()
    {
        Host.PauseChanged -= onPauseChanged;
        Scene.Loaded -= onSceneLoaded;
    }

    /// <summary>
    /// A change that arrives while a pauser is registered is dropped, not delivered later.
    /// </summary>
    private void onPauseChanged(bool paused)
    {
        logger.Log($"Pause: {paused} Should dispatch: {pausers.IsEmpty}");
        if (pausers.IsEmpty)
            (paused ? PauseSignal : ResumeSignal).Dispatch();
    }

    /// <summary>
    /// A pauser from the scene that was left may never call ActivateFor, which would keep this
    /// lasting instance silent.
    /// </summary>
    private void onSceneLoaded(string name)
    {
        logger.Log("Single scene loaded, resetting now");
        pausers.Clear();
    }
}
