namespace Ostralbum.Swap.Models;

/// <summary>A trade that the server has matched, and that waits to be executed. Its lists hold one id per copy.</summary>
public sealed class SwapInfo : Model
{
    public string? id
    {
        get => Val<string?>(nameof(id), null);
        set => this[nameof(id)] = value;
    }

    public List<long> received
    {
        get => Val<List<long>>(nameof(received), []);
        set => this[nameof(received)] = value;
    }

    public List<long> given
    {
        get => Val<List<long>>(nameof(given), []);
        set => this[nameof(given)] = value;
    }

    public UserInfo? myself
    {
        get => this[nameof(myself)] as UserInfo;
        set => this[nameof(myself)] = value;
    }

    public UserInfo? trading_partner
    {
        get => this[nameof(trading_partner)] as UserInfo;
        set => this[nameof(trading_partner)] = value;
    }
}
