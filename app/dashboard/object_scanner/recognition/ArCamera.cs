namespace Ostralbum.Scanner;

/// <summary>Marks the node on which a recogniser sets up its camera.</summary>
public sealed class ArCamera : Component;
