namespace Ostralbum.Scanner;

/// <summary>Reports recognised objects to the game server.</summary>
public interface IScanController
{
    Signal ScannedSignal { get; }
    Signal<Error> ErrorSignal { get; }

    void ScanObject(string uid, ScanContext context);
}
