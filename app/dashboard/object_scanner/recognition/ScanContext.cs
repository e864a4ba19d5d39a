/*
 * A closed set of four contexts, one for each enum member. The member's name goes to the server
 * and selects the uid list, so renaming a member changes both.
 */
namespace Ostralbum.Scanner;

/// <summary>A kind of object, and the objects that belong to it.</summary>
public sealed class ScanContext
{
    public static readonly ScanContext LocalStickers = new(Contexts.Enums.local_stickers);
    public static readonly ScanContext BrumoCans = new(Contexts.Enums.brumo_cans);
    public static readonly ScanContext BrumoProducts = new(Contexts.Enums.brumo_products);
    public static readonly ScanContext CorvelCovers = new(Contexts.Enums.corvel_covers);

    private ScanContext(Contexts.Enums context) => Name = context.ToString();

    public string Name { get; }
    public string[] ScanUids => ScanUidsPresenter.GetUids(Name);

    public override string ToString() => Name;
}
