namespace Ostralbum.Scanner;

/// <summary>Creates the marker that a recogniser pins to an object.</summary>
public static class MarkerFactory
{
    public const string FlatMarker = "Scanner/2DMarker";
    public const string SolidMarker = "Scanner/3DMarker";

    public static Node Create(ScanMode mode) => Template.Require(mode.Is3D ? SolidMarker : FlatMarker).Instantiate();
}
