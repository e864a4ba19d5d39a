namespace Ostralbum.Main;

/// <summary>Shown while the boot configuration loads.</summary>
public sealed class BootCheckView : SectionView
{
    public override void Init() { }
}
