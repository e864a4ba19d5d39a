namespace Ostralbum.Services;

/// <summary>For a device that cannot scan.</summary>
public sealed class NoScannerService : IScannerService
{
    public void Init(Action<string> onMessage, Action<string> onEvent) { }

    public void Scan(string label) { }

    public void Cleanup() { }
}
