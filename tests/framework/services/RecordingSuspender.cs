namespace Orvo.Tests.Services;

/// <summary>Keeps count of who blocks input, without an overlay.</summary>
internal sealed class RecordingSuspender : ISuspender
{
    private readonly Set<object> holders = [];

    public bool IsSilent => false;
    public bool IsBlocked => !holders.IsEmpty;

    public void Delay(object delayer, bool silentMode) => holders.TryAdd(delayer);

    public void Finish(object delayer) => holders.Remove(delayer);
}
