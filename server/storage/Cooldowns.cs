namespace Ostralbum.LocalServer;

/// <summary>Named waiting times of a player, for everything that can happen only so often.</summary>
internal sealed class Cooldowns(Database db, TimeProvider clock)
{
    public long SecondsLeft(Player player, string name)
    {
        var endsAt = db.Find<long>(
            "SELECT ends_at FROM cooldowns WHERE player_id = @Id AND name = @name",
            new { player.Id, name }
        );
        return Math.Max(0, endsAt - clock.Now());
    }

    /// <returns>False, and nothing changes, while the last one is still running.</returns>
    public bool TryStart(Player player, string name, TimeSpan length)
    {
        if (SecondsLeft(player, name) > 0)
            return false;

        db.Execute(
            "REPLACE INTO cooldowns VALUES (@Id, @name, @endsAt)",
            new
            {
                player.Id,
                name,
                endsAt = clock.Now() + length.InSeconds(),
            }
        );
        return true;
    }
}
