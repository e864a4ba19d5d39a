namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

/// <summary>What a player came to the cube for.</summary>
public enum VirtualMagicCubeMode
{
    EnterCodeAndroid,
    EnterCodeiOS,
    ScanCode,
}
