using System.Linq;

namespace Ostralbum.Achievements.Models;

/// <summary>Something that the player has achieved, with the reward that came with it.</summary>
public sealed class Achievement : Model
{
    public Achievement() { }

    public Achievement(Dictionary<string, object?> initial)
        : base(initial) { }

    public string? uid
    {
        get => Val<string?>(nameof(uid), null);
        set => this[nameof(uid)] = value;
    }
    public string? type
    {
        get => Val<string?>(nameof(type), null);
        set => this[nameof(type)] = value;
    }
    public bool seen
    {
        get => Val(nameof(seen), false);
        set => this[nameof(seen)] = value;
    }
    public long packs
    {
        get => Val(nameof(packs), 0L);
        set => this[nameof(packs)] = value;
    }
    public List<long> stickers
    {
        get => Val<List<long>>(nameof(stickers), []);
        set => this[nameof(stickers)] = value;
    }

    /// <summary>The values for the placeholders of its texts.</summary>
    public Dictionary<string, string> args
    {
        get => Val<Dictionary<string, string>>(nameof(args), []);
        set => this[nameof(args)] = value;
    }

    /// <summary>Whether both records stand for the same grant. Each list from the server brings new records.</summary>
    public bool IsSameAs(Achievement other) =>
        (uid, type, packs) == (other.uid, other.type, other.packs)
        && stickers.SequenceEqual(other.stickers)
        && args.ToHashSet().SetEquals(other.args);
}
