namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

/// <summary>A code, and a button that redeems it.</summary>
public interface IEnterCodeView : ISubSectionView
{
    Signal RedeemSignal { get; }
    string Code { get; set; }

    /// <summary>Whether the player types the code here, rather than being shown one.</summary>
    bool IsField { get; }
}
