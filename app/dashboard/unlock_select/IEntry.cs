namespace Ostralbum.Scenes.Dashboard.Views.UnlockSelect;

/// <summary>The desk's ways to codes and scans. Each does nothing while the server offers no such option.</summary>
public interface IEntry
{
    void EnterForEnterCode();
    void EnterForScanObject();
}
