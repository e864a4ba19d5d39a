namespace Orvo.Suspending;

/// <summary>Blocks input for as long as anything holds it. Holders are told apart by identity and are not counted.</summary>
public interface ISuspender
{
    /// <summary>True when no holder wants the spinner.</summary>
    bool IsSilent { get; }

    bool IsBlocked { get; }

    void Delay(object delayer, bool silentMode = false);

    void Finish(object delayer);
}
