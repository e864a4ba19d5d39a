/*
 * Holds the pack count and the origin of the last delivery as attributes of an EventModel, under
 * the keys that the server's data uses. PackController calls Update when packs arrive and
 * DecreaseTotalAmount when one has been opened.
 */
namespace Ostralbum.Models;

/// <summary>The unopened packs, and where the latest ones came from.</summary>
public sealed class PackControllerInfo : EventModel
{
    public int TotalAmount
    {
        // An attribute not set yet reads as its default: 0 here, false for the flags.
        get => Val("total_packs", 0);
        set => this["total_packs"] = value;
    }

    /// <summary>Zero again once a pack was opened.</summary>
    public int LastIncreaseOfAmount
    {
        get => Val("amount", 0);
        set => this["amount"] = value;
    }
    public bool FromEnteredCode
    {
        get => Val("from_entered_code", false);
        set => this["from_entered_code"] = value;
    }
    public bool FromPremiumCode
    {
        get => Val("was_premium_code", false);
        set => this["was_premium_code"] = value;
    }

    /// <summary>Notifies four times, once per attribute.</summary>
    public override void Update(Dictionary<string, object?> data)
    {
        TotalAmount = Reader.IntCount(data, "total_packs");
        LastIncreaseOfAmount = Reader.IntCount(data, "amount");
        FromEnteredCode = Reader.Bool(data, "from_entered_code");
        FromPremiumCode = Reader.Bool(data, "was_premium_code");
    }

    public void DecreaseTotalAmount()
    {
        // Keeps an opening from pushing the total below zero.
        if (TotalAmount <= 0)
            return;

        // The total changes first, so a listener notified of it still reads the old
        // LastIncreaseOfAmount. The two code flags keep their values until the next Update.
        TotalAmount--;
        LastIncreaseOfAmount = 0;
    }
}
