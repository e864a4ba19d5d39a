namespace Ostralbum.LocalServer;

/// <summary>The dashboard's handshake, and the poll that keeps it up to date.</summary>
internal sealed class DashboardHandlers(
    Catalogue catalogue,
    Collections collections,
    Packs packs,
    Swaps swaps,
    Achievements achievements,
    UserInfos userInfos,
    Cooldowns cooldowns,
    Rules rules,
    TimeProvider clock,
    LeftOutRows leftOut
) : IGameHandlers
{
    public const string GameConfigAction = "game_config";
    public const string InitAction = "init";

    private static readonly string[] chapters =
    [
        "ZAW",
        .. Catalogue.Countries,
        "VEKA",
        "VEKO",
        "Update",
        "corvel_back_brumo_front",
        "KWN",
        "achievements",
        "Trophy",
    ];

    public void Map(GameApi api)
    {
        api.On(GameConfigAction, gameConfig);
        api.On(InitAction, init);

        // The game arms its next poll on any message but "poll_interval", so even a quiet poll is confirmed.
        api.On("poll", call => call.Confirm());
    }

    private void gameConfig(GameCall call) =>
        call.Send(
            new GameConfig(
                chapters,
                Scans.Contexts,
                new Fansticker(rules.SwapsPerBonus),
                new LinkPrizes(call.Site.Page("prizes", call.Language)),
                new DownloadReward(call.Site.Asset("rewards/album.pdf"), call.Site.Asset("rewards/golden_album.pdf")),
                new TeamTavrin(call.Site.Asset("videos/team_tavrin.webp")),
                new AlbumLinks(call.Site.Page("trophy_tour", call.Language)),
                GoldenStickers: true
            )
        );

    // The game may send this up to three times, so it describes the player and grants nothing but what was theirs
    // already: a swap whose partner is gone completes before the stacks are read, so that they show its sticker.
    private void init(GameCall call)
    {
        var player = call.Player;
        swaps.SettleWithoutPartner(player);
        var stacks = new Stacks(
            [.. known(player, collections.On(player, Stack.Temp), "on the temp stack").Select(sticker => sticker.Id)],
            [.. known(player, collections.On(player, Stack.Swap), "on the swap stack").Select(sticker => sticker.Id)],
            [
                .. known(player, collections.AlbumOf(player), "in the album")
                    .Select(sticker => new[] { sticker.Id, Catalogue.SlotOf(sticker) }),
            ]
        );
        call.Send(new Init(stacks, swaps.AnnounceAll(call)));
        call.Send(userInfos.Own(call));
        call.Send(new PollInterval((long)rules.PollInterval.TotalMilliseconds));
        call.Send(achievements.ListOf(player));

        if (packs.CountOf(player) is > 0 and var count)
            call.Send(new ReceivedPacks(count, count));
        if (takeConnectReminder(player))
            call.Send(new ShowInterstitial("connect_guest"));
    }

    // A sticker that the catalogue no longer has would keep the game from its desk, so it is left out, and kept.
    private List<Sticker> known(Player player, IEnumerable<long> stickers, string place) =>
        catalogue.Known(stickers, leftOut, $"{place} of player {player.Id}");

    // Cancelling the reminder reloads the dashboard, which must not bring it up again.
    private bool takeConnectReminder(Player player) =>
        player.IsGuest
        && clock.Now() - player.CreatedAt >= rules.ConnectReminderInterval.InSeconds()
        && cooldowns.TryStart(player, "connect_reminder", rules.ConnectReminderInterval);

    private sealed record GameConfig(
        IReadOnlyList<string> AlbumChapters,
        IReadOnlyList<string> ScanContexts,
        Fansticker Fansticker,
        LinkPrizes LinkPrizes,
        DownloadReward DownloadReward,
        TeamTavrin TeamTavrin,
        AlbumLinks AlbumLinks,
        bool GoldenStickers
    ) : Message(GameConfigAction);

    private sealed record Fansticker(int AfterNumSwaps);

    private sealed record LinkPrizes(string Payload);

    private sealed record DownloadReward(string Url, string GoldenUrl);

    private sealed record TeamTavrin(string VideoUrl);

    private sealed record AlbumLinks(string TrophyTourUrl);

    private sealed record Init(Stacks Stacks, List<ReceivedSwap> ReceivedSwaps) : Message(InitAction);

    private sealed record Stacks(List<long> Temp, List<long> Swap, List<long[]> Album);

    private sealed record PollInterval(long Millis) : Message("poll_interval");

    private sealed record ShowInterstitial(string Type) : Message("show_interstitial");
}
