namespace Ostralbum.Scanner;

/// <summary>How a kind of object is recognised: as a flat picture or as a solid.</summary>
public sealed record ScanMode(string Name, bool Is3D = false)
{
    public static readonly ScanMode LocalStickers = new(nameof(Contexts.Enums.local_stickers));
    public static readonly ScanMode BrumoCans = new(nameof(Contexts.Enums.brumo_cans));
    public static readonly ScanMode BrumoProducts = new(nameof(Contexts.Enums.brumo_products));
    public static readonly ScanMode CorvelCovers = new(nameof(Contexts.Enums.corvel_covers));

    public override string ToString() => Name;
}
