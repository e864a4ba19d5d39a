namespace Ostralbum.Scanner;

/// <summary>What the object scanner is to look for.</summary>
public sealed record ObjectScannerPayload(ScanMode Mode, ScanContext Context);
