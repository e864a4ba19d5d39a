namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

/// <summary>The data of a direct entry. Whatever its mode, the cube then offers the text field.</summary>
public sealed record VirtualMagicCubePayload(VirtualMagicCubeMode Mode);
