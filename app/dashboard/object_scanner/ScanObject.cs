namespace Ostralbum.Scanner;

/// <summary>An object that the server has accepted.</summary>
public sealed record ScanObject(string uid, string context)
{
    public bool IsValid => uid != "" && context != "";
}
