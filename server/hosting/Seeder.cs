/*
 * Carries out each seeding step as one database transaction, through the same services that hold
 * the players, packs, stacks and sessions. Methods that take a uid first turn it into a player
 * with find, inside that transaction, so an unknown uid throws before anything is changed.
 */
namespace Ostralbum.LocalServer;

internal sealed class Seeder(
    Database db,
    Identities identities,
    Players players,
    Sessions sessions,
    Packs packs,
    Collections collections,
    Achievements achievements
) : ISeeder
{
    public string AddGuest(string deviceId) => db.Transact(() => players.GuestOf(deviceId, inviteToken: null).Uid);

    public string AddMember(string email, string password, string username, string country)
    {
        // Hashing is slow on purpose, so it happens before the transaction opens. A password that
        // is too weak is refused only later, when Register reads the hash.
        var hashed = identities.Hash(password);
        return db.Transact(() =>
        {
            var player = players.MemberOf(identities.Register(email, hashed), inviteToken: null);
            players.SetProfile(player, username, country);
            return player.Uid;
        });
    }

    public string IssueAccessToken(string uid) => db.Transact(() => sessions.IssueAccessToken(find(uid)));

    /// <summary>
    /// Packs are changed by a difference, so a player with 5 packs who should have 2 gets -3 added.
    /// </summary>
    public void SetPacks(string uid, int amount) =>
        db.Transact(() => packs.Add(find(uid), amount - packs.CountOf(find(uid))));

    public void AddToTemp(string uid, IEnumerable<long> stickers) =>
        db.Transact(() => collections.Add(find(uid), Stack.Temp, stickers));

    public void AddToSwap(string uid, IEnumerable<long> stickers) =>
        db.Transact(() => collections.Add(find(uid), Stack.Swap, stickers));

    public void Glue(string uid, IEnumerable<long> stickers) =>
        db.Transact(() => collections.Glue(find(uid), stickers));

    public void SettleAchievements(string uid) => db.Transact(() => achievements.GrantAllSilently(find(uid)));

    public void EndSessions(string uid) => db.Transact(() => sessions.EndAll(find(uid)));

    public void RevokeAccessTokens(string uid) => db.Transact(() => sessions.RevokeAll(find(uid)));

    /// <summary>
    /// One transaction covers all four reads, so they describe the same moment. The lists are
    /// sorted here to keep the ascending order that Holdings promises.
    /// </summary>
    public Holdings HoldingsOf(string uid) =>
        db.Transact(() =>
        {
            var player = find(uid);
            return new Holdings(
                packs.CountOf(player),
                [.. collections.On(player, Stack.Temp).Order()],
                [.. collections.On(player, Stack.Swap).Order()],
                [.. collections.AlbumOf(player).Order()]
            );
        });

    /// <summary>
    /// The limit becomes the present page count, so a write that needs a new page fails, while one
    /// that fits into existing pages still succeeds.
    /// </summary>
    public void FillDisk() =>
        db.Transact(() => db.Execute($"PRAGMA max_page_count = {db.Single<long>("PRAGMA page_count")}"));

    private Player find(string uid) =>
        players.FindByUid(uid) ?? throw new ArgumentException($"No player {uid}.", nameof(uid));
}
