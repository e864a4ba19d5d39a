namespace Ostralbum.Scanner;

/// <summary>The object scanner's texts.</summary>
public interface IScanLocalizer
{
    string Info(ScanMode mode);
    string Unlock(ScanMode mode);
}
