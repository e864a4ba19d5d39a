namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

/// <summary>The direct ways to the code cube.</summary>
public interface IEntry
{
    void EnterForScanCode();
    void EnterForEnterCode();
}
