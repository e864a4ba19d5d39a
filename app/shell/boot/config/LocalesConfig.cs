/*
 * Update turns the received list into a string array, the one type that available recognises;
 * anything else reads as no languages, which makes Config invalid.
 */
using System.Linq;

namespace Ostralbum.Models.Boot;

/// <summary>The languages on offer.</summary>
public sealed class LocalesConfig : Model
{
    public LocalesConfig() { }

    public LocalesConfig(Dictionary<string, object?> data)
        : base(data) { }

    public static LocalesConfig Empty => new();

    public string[] available => this[nameof(available)] as string[] ?? [];
    public bool IsEmpty => available.Length == 0;

    public bool IsLocaleAvailable(string code) => available.Contains(code);

    public override void Update(Dictionary<string, object?> data)
    {
        base.Update(data);
        // Null entries are dropped. Data without this key leaves the earlier array alone.
        if (data.Has(nameof(available)))
            this[nameof(available)] = Reader.Lists.String(data, nameof(available), []).OfType<string>().ToArray();
    }
}
