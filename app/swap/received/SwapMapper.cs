/*
 * Converts a swap between the server's dictionary and SwapInfo, using the same five keys in both
 * directions. The two users go through a UserInfoMapper.
 */
using Ostralbum.Swap.Models;

namespace Ostralbum.Swap.Mapper;

/// <summary>Reads and writes a received swap.</summary>
public sealed class SwapMapper : IDataMapper<SwapInfo>
{
    private readonly UserInfoMapper userMapper = new();

    public SwapInfo Read(Dictionary<string, object?>? data) =>
        new()
        {
            id = Reader.String(data, "id"),
            received = Reader.Lists.Long(data, "received", []),
            given = Reader.Lists.Long(data, "given", []),
            myself = readUser(data, "myself"),
            trading_partner = readUser(data, "trading_partner"),
        };

    public Dictionary<string, object?> Write(SwapInfo model) =>
        new()
        {
            ["id"] = model.id,
            ["received"] = model.received,
            ["given"] = model.given,
            ["myself"] = writeUser(model.myself),
            ["trading_partner"] = writeUser(model.trading_partner),
        };

    /// <summary>
    /// Gives null when data is null or the value under the key is not a dictionary, so a swap
    /// without a user can still be read.
    /// </summary>
    private UserInfo? readUser(Dictionary<string, object?>? data, string key) =>
        data?.Get(key) is Dictionary<string, object?> user ? userMapper.Read(user) : null;

    /// <summary>
    /// A missing user is written as null under its key, not left out.
    /// </summary>
    private Dictionary<string, object?>? writeUser(UserInfo? user) => user is null ? null : userMapper.Write(user);
}
