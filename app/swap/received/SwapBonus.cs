namespace Ostralbum.Swap.Models;

/// <summary>Stickers that a swap earned on top of the trade.</summary>
public sealed class SwapBonus : Model
{
    /// <summary>Selects the texts of the bonus popup.</summary>
    public string type
    {
        get => Val(nameof(type), "");
        set => this[nameof(type)] = value;
    }

    public List<long> sticker_ids
    {
        get => Val<List<long>>(nameof(sticker_ids), []);
        set => this[nameof(sticker_ids)] = value;
    }
}
