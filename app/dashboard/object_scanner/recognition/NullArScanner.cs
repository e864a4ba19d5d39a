namespace Ostralbum.Scanner;

/// <summary>A recogniser that never recognises anything.</summary>
public sealed class NullArScanner : IArScanner
{
    public Signal<string, bool> DetectSignal { get; } = new();

    public void Start(ScanContext context, ScanMode mode) { }

    public void Stop() { }
}
