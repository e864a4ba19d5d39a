namespace Ostralbum.Scanner;

/// <summary>Builds the translation keys of a scan mode.</summary>
public sealed class ScanLocalizer : IScanLocalizer
{
    [Inject]
    public IBabel Babel { get; set; } = null!;

    public string Info(ScanMode mode) => Babel.Get($"scan.{mode.Name}.info");

    public string Unlock(ScanMode mode) => Babel.Get($"scan.{mode.Name}.btn_unlock");
}
