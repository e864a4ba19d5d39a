namespace Orvo.Queues;

/// <summary>
/// Steps that belong to a component. Timers outlive a scene, so a sequence built from these ends quietly, without
/// completing, once its owner is destroyed.
/// </summary>
public static class OwnedSteps
{
    extension(Component owner)
    {
        /// <summary>Builds a step when it is reached.</summary>
        public IQueueable WhileAlive(Func<IQueueable> build) => Q.Lazy(() => owner.IsAlive ? build() : Q.Base(false));

        /// <summary>Waits, and then builds a step.</summary>
        public IQueueable After(float seconds, Func<IQueueable> build) =>
            Q.Script(Q.Timeout(seconds), owner.WhileAlive(build));
    }
}
