namespace Ostralbum.Scanner;

/// <summary>Recognises objects in the camera's picture.</summary>
public interface IArScanner
{
    /// <summary>Carries an object's uid, and whether it was found or lost.</summary>
    Signal<string, bool> DetectSignal { get; }

    void Start(ScanContext context, ScanMode mode);
    void Stop();
}
