/*
 * Limits the places to three shared instances, so comparing references with == is enough. Name is
 * the key in server messages and in StackControllerInfo.
 */
namespace Ostralbum.Models;

/// <summary>One of the three places where a sticker can be.</summary>
public sealed class StackType
{
    public static readonly StackType Temp = new("temp");
    public static readonly StackType Swap = new("swap");
    public static readonly StackType Album = new("album");

    private StackType(string name) => Name = name;

    public string Name { get; }

    /// <summary>
    /// Matches exactly: "temp" gives Temp, while "Temp" or null throws.
    /// </summary>
    public static StackType ResolveFor(string? name) =>
        Array.Find([Temp, Swap, Album], type => type.Name == name) ?? throw Unknown(name);

    public override string ToString() => Name;

    internal static ArgumentException Unknown(string? name) => new($"StackType is unknown:{name}");
}
