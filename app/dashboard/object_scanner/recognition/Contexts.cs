namespace Ostralbum.Scanner;

/// <summary>The kinds of object that can be scanned, by the names that the server knows.</summary>
public static class Contexts
{
    public enum Enums
    {
        local_stickers,
        brumo_cans,
        brumo_products,
        corvel_covers,
    }

    public static Generic.IReadOnlyList<string> Strings { get; } = Enum.GetNames<Enums>();
}
