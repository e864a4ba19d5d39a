namespace Orvo.Queues;

/// <summary>
/// Fades an animator to a state and waits until that has played once, or the animator is switched off or destroyed.
/// The fade's duration is a fraction of the state's length.
/// </summary>
public sealed class AnimatorCrossFade(
    Animator animator,
    string target,
    float duration = 0,
    int layerIndex = 0,
    bool resetAnimation = false
) : WaitingStep
{
    protected override IEnumerator Work()
    {
        if (!animator.IsActiveAndEnabled || !tryCrossFade())
            yield break;

        while (animator.IsActiveAndEnabled && animator.CurrentState(layerIndex) != target)
            yield return null;
        while (animator.IsActiveAndEnabled && animator.NormalizedTime(layerIndex) < 1)
            yield return null;
    }

    private bool tryCrossFade()
    {
        try
        {
            animator.CrossFade(target, duration, layerIndex, resetAnimation);
            return true;
        }
        catch (ArgumentException missingState)
        {
            // Sequences often block input, so a missing state must not stall them.
            Log.Exception(missingState);
            return false;
        }
    }
}
