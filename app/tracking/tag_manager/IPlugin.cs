namespace Ostralbum.Adobe.Services;

/// <summary>What the tag manager's tracker needs from the game.</summary>
public interface IPlugin
{
    Signal LeaveLevelSignal { get; }
    Signal ApplicationPauseSignal { get; }
    Signal ApplicationResumeSignal { get; }
    string Environment { get; }
    bool OfflineMode { get; }

    bool IsGoldenSticker(long stickerId);
}
