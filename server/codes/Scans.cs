namespace Ostralbum.LocalServer;

/// <summary>The objects that players have held up to the camera.</summary>
internal sealed class Scans(Database db, Cooldowns cooldowns)
{
    public const string Cans = "brumo_cans";
    public const string Products = "brumo_products";

    public static readonly IReadOnlyList<string> Contexts = ["local_stickers", Cans, Products, "corvel_covers"];

    private const int MaxUidLength = 64;

    /// <summary>The server cannot see the object, so it believes one new object of each kind a day.</summary>
    public void Record(Player player, string context, string objectUid)
    {
        Refusal.Unless(
            Contexts.Contains(context) && objectUid.Length is > 0 and <= MaxUidLength,
            Reason.InvalidRequest
        );
        var added = db.Execute(
            "INSERT OR IGNORE INTO scans VALUES (@Id, @context, @objectUid)",
            new
            {
                player.Id,
                context,
                objectUid,
            }
        );
        Refusal.Unless(
            added == 1 && cooldowns.TryStart(player, $"scan_{context}", TimeSpan.FromDays(1)),
            Reason.AlreadyScanned
        );
    }

    /// <summary>The context of each object that the player has scanned.</summary>
    public List<string> Of(Player player) =>
        db.Query<string>("SELECT context FROM scans WHERE player_id = @Id", new { player.Id });
}
