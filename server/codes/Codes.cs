namespace Ostralbum.LocalServer;

internal enum CodeUse
{
    /// <summary>Printed on a product: the first player to redeem it uses it up.</summary>
    Single,

    /// <summary>Published for all. The game calls this a multi code.</summary>
    OncePerPlayer,
}

internal sealed record PackCode(string Code, CodeUse Use, int Packs = 0, long[]? Stickers = null, bool Premium = false);

/// <summary>The codes of the seed file, and who has redeemed them.</summary>
internal sealed class Codes(Database db)
{
    /// <summary>The FAQ gives this one away, and a challenge asks for it.</summary>
    public const string Hidden = "OFFSIDE";

    private readonly Dictionary<string, PackCode> known = Wire.FromJson<List<PackCode>>(Embedded.Text("codes.json"))
        .ToDictionary(code => code.Code, StringComparer.OrdinalIgnoreCase);

    public PackCode Redeem(Player player, string typed)
    {
        Refusal.Unless(known.TryGetValue(typed.Trim(), out var code), Reason.CodeUnknown);
        var used = db.Single<bool>(
            "SELECT count(*) > 0 FROM redemptions WHERE code = @Code AND (@single OR player_id = @Id)",
            new
            {
                code.Code,
                single = code.Use == CodeUse.Single,
                player.Id,
            }
        );
        Refusal.Unless(!used, Reason.CodeUsed);
        db.Execute("INSERT INTO redemptions VALUES (@Code, @Id)", new { code.Code, player.Id });
        return code;
    }

    public List<PackCode> RedeemedBy(Player player) =>
        [
            .. db.Query<string>("SELECT code FROM redemptions WHERE player_id = @Id", new { player.Id })
                .Select(known.GetValueOrDefault)
                .OfType<PackCode>(),
        ];
}
