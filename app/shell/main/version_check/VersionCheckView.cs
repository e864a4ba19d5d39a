namespace Ostralbum.Main;

/// <summary>Waits for the version check, and asks for an update if it fails.</summary>
public sealed class VersionCheckView : SectionView
{
    private VersionCheckMapping ui = null!;

    public override void Init()
    {
        ui = Node.Require<VersionCheckMapping>();
        ui.VersionMismatch.Active = false;
    }

    public void ShowVersionMismatch() => ui.VersionMismatch.Active = true;
}
