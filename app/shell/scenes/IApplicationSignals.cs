namespace Ostralbum.Utils;

/// <summary>Tells when the game goes to the background and returns, unless one of its own features is the reason.</summary>
public interface IApplicationSignals
{
    Signal PauseSignal { get; }
    Signal ResumeSignal { get; }

    /// <summary>Silences both signals until the pauser is activated again or the scene changes.</summary>
    void DeactivateFor(object pauser);
    void ActivateFor(object pauser);
}
