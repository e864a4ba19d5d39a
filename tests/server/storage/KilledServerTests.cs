/*
 * Sets four players loose on a server process, kills it in mid-play and compares what it then
 * holds with a model of each player's holdings. Each round starts a server on the same folder,
 * lets every Player resume, then runs them in parallel until a counted reply triggers the kill. A
 * player turns its model into a Step, sends it, and moves the model on only when a reply comes; a
 * step without a reply waits for the next Resume. Resume must come before Play, which reads the
 * model that Resume sets.
 */
using System.Text.Json.Nodes;
using Ostralbum.LocalServer.Processes;

namespace Ostralbum.LocalServer.Tests;

/// <summary>
/// Runs the server as a process of its own, kills it with SIGKILL while players collect, and starts it again on the
/// same folder: every change that a reply confirmed is still there, a change whose reply was lost is there wholly or
/// not at all, and no sticker is doubled or lost.
/// </summary>
public sealed class KilledServerTests : IDisposable
{
    /// <summary>
    /// Rounds 0 to 7 each end in a kill. Round 8 only starts the server once more, so that a Resume
    /// checks the last kill too.
    /// </summary>
    private const int Kills = 8;
    private const int StepsPerRound = 200;
    private const int StickersPerPack = 5;
    private const int GuestDailyPacks = 2;
    private const int MemberDailyPacks = 3;

    // Without achievements, every sticker and pack comes from a request of the test.
    private static readonly string[] settings =
    [
        "--Rules:StartingPacks=12",
        "--Rules:GrantAchievements=false",
        "--Rules:PasswordHashIterations=1",
    ];

    private readonly string folder = Directory.CreateTempSubdirectory("ostralbum-killed").FullName;
    private static readonly Catalogue catalogue = new(new BuiltContent(new ServerOptions { DataFolder = "" }));
    /// <summary>
    /// Replaced in each round. The players read the address through a lambda over this field, so
    /// the same clients reach the new process after a restart.
    /// </summary>
    private StandaloneServer? server;

    public void Dispose()
    {
        server?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [SideBySideTheory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task AKilledServerKeepsWhatItConfirmed(int seed)
    {
        var random = new Random(seed);
        Player[] players =
        [
            new(() => server!.Address, member: true, seed, 0),
            .. Enumerable.Range(1, 3).Select(index => new Player(() => server!.Address, member: false, seed, index)),
        ];

        for (var round = 0; round <= Kills; round++)
        {
            server = new StandaloneServer(Path.Combine(folder, "data"), settings);
            foreach (var player in players)
                player.Resume();
            if (round == Kills)
                break;

            // The player whose reply reaches the target kills the server, while the others wait for theirs.
            var target = random.Next(0, 40);
            var replies = 0;
            // No reply can bring the count to 0, so this case is killed here, and the players find
            // the server gone at their first request.
            if (target == 0)
                server.Kill();
            await Task.WhenAll(
                players.Select(player =>
                    Task.Factory.StartNew(
                        () =>
                            player.Play(() =>
                            {
                                // The players run on threads of their own, so the count is raised
                                // atomically and exactly one reply can equal the target; later
                                // replies do not kill again.
                                if (Interlocked.Increment(ref replies) == target)
                                    server.Kill();
                            }),
                        TaskCreationOptions.LongRunning
                    )
                )
            );
            server.Dispose();
        }

        Assert.All(players, player => player.AssertConserved());
        // Guards against a run that proves little: over the 8 kills, at least 25 replies must have
        // been confirmed.
        Assert.True(players.Sum(player => player.Confirmed) > Kills * 3, "Too few requests were confirmed.");
        foreach (var player in players)
            player.Dispose();
        // Index 4 gives a device that no player above has used. Nothing kills the server now, so a
        // lost reply would leave the count below five.
        using var newcomer = new Player(() => server!.Address, member: false, seed, players.Length);
        newcomer.Resume();
        newcomer.Play(() => { }, steps: 5);
        Assert.Equal(5, newcomer.Confirmed);
    }

    /// <summary>What a player holds, in an order that does not depend on the server's.</summary>
    private sealed record Holdings(int Packs, List<long> Temp, List<long> Swap, List<long> Album)
    {
        public static Holdings Of(Reply init) =>
            new(
                init.Actions.Contains("received_packs") ? (int)init["received_packs"].Number("total_packs") : 0,
                sorted(init.Own.Numbers("stacks.temp")),
                sorted(init.Own.Numbers("stacks.swap")),
                sorted(init.Own.Items("stacks.album").Select(row => row.Number("0")))
            );

        public int Stickers => Temp.Count + Swap.Count + Album.Count;

        /// <summary>
        /// Works on copies, so the holdings it starts from stay as they were. Remove takes one copy
        /// per listed sticker: moving [3] from temp [3, 3, 8] to swap leaves temp [3, 8].
        /// </summary>
        public Holdings Move(IReadOnlyList<long> stickers, string from, string to)
        {
            var stacks = new Dictionary<string, List<long>>
            {
                ["temp"] = [.. Temp],
                ["swap"] = [.. Swap],
                ["album"] = [.. Album],
            };
            foreach (var sticker in stickers)
                stacks[from].Remove(sticker);
            stacks[to].AddRange(stickers);
            return new(Packs, sorted(stacks["temp"]), sorted(stacks["swap"]), sorted(stacks["album"]));
        }

        /// <summary>Whether this follows from the other by opening one pack.</summary>
        public bool IsOnePackAfter(Holdings before) =>
            Packs == before.Packs - 1
            && Temp.Count == before.Temp.Count + StickersPerPack
            && before.Temp.All(sticker =>
                Temp.Count(held => held == sticker) >= before.Temp.Count(held => held == sticker)
            )
            && Swap.SequenceEqual(before.Swap)
            && Album.SequenceEqual(before.Album);

        /// <summary>
        /// Serves as the equality of holdings: a record compares its List members by reference, so
        /// equal holdings from two replies would differ, while their texts match because the lists
        /// are sorted.
        /// </summary>
        public override string ToString() =>
            $"{Packs} packs, temp [{string.Join(' ', Temp)}], swap [{string.Join(' ', Swap)}], album [{string.Join(' ', Album)}]";

        private static List<long> sorted(IEnumerable<long> stickers) => [.. stickers.Order()];
    }

    /// <summary>One request of a player, with what it must do when confirmed and what it may have done when not.</summary>
    private sealed record Step(
        string Action,
        object? Data,
        Func<Reply, Holdings> Confirmed,
        Func<Holdings, bool> MayHaveLeft
    );

    /// <summary>A player with a model of the holdings, built from confirmed replies only.</summary>
    private sealed class Player(Func<string> address, bool member, int seed, int index) : IDisposable
    {
        private readonly Client client = new(address);
        private readonly Random random = new(seed * 100 + index);
        private readonly string login = $"player{index}@example.com";
        private string? uid;
        private Holdings? known;
        /// <summary>
        /// The step whose reply was lost. It is not sent again; the next Resume decides from the
        /// holdings whether it took effect.
        /// </summary>
        private Step? unanswered;
        private int opened;

        // Daily packs come once a day, and the test ends well within the first.
        private bool claimed;

        public int Confirmed { get; private set; }

        public void Dispose() => client.Dispose();

        /// <summary>Signs in as the game does after a start, and compares what the server holds with the model.</summary>
        public void Resume()
        {
            if (uid is not null)
                Assert.DoesNotContain("login_required", client.Send("poll").Actions);

            // A guest comes back by its device each time. A member signs up once and uses the
            // access token after that, so the token has to outlive the kill as well.
            var session =
                !member ? client.Mobile("session/login_via_device", new { device_unique_identifier = $"device{index}" })
                : uid is null
                    ? client.Mobile(
                        "session/login_via_ostra",
                        new { jwt = client.SignOnToken(login, "correct horse", "create") }
                    )
                : client.Mobile("session/login_via_access_token", new { access_token = client.AccessToken });
            Assert.Equal(uid ?? session.Text("login.uid"), session.Text("login.uid"));
            uid = session.Text("login.uid");

            var actual = Holdings.Of(client.Send("init"));
            if (known is not null && $"{actual}" != $"{known}")
            {
                // A difference is allowed only when an unanswered step explains it whole. With no
                // such step the comparison with true is false, and the test fails.
                Assert.True(
                    unanswered?.MayHaveLeft(actual) == true,
                    $"{login} holds {actual}, but the server confirmed {known} and then {unanswered?.Action ?? "nothing"}."
                );
                // The lost step did take effect, so the counters catch up with what its Confirmed
                // would have done.
                opened += unanswered?.Action == "open_pack" ? 1 : 0;
                claimed |= unanswered?.Action == "receive_daily_packs";
            }
            known = actual;
            unanswered = null;
        }

        /// <summary>Plays until the server goes away or the steps run out.</summary>
        public void Play(Action replied, int steps = StepsPerRound)
        {
            for (var count = 0; count < steps; count++)
            {
                var step = next(known!);
                Reply reply;
                try
                {
                    reply = client.Send(step.Action, step.Data);
                }
                catch (HttpRequestException)
                {
                    // The model stays as it was, since the server may or may not have made the
                    // change before it went away.
                    unanswered = step;
                    return;
                }

                known = step.Confirmed(reply);
                Confirmed++;
                replied();
            }
        }

        /// <summary>
        /// Moves keep the total, so the three stacks together must hold five stickers for each
        /// opened pack: 7 packs make 35.
        /// </summary>
        public void AssertConserved() => Assert.Equal(opened * StickersPerPack, known!.Stickers);

        private Step next(Holdings now)
        {
            // Stickers already in the album are left out, and Distinct keeps one pick from gluing
            // the same sticker twice.
            var unglued = now.Temp.Distinct().Where(sticker => !now.Album.Contains(sticker)).ToList();
            // An arm whose guard fails falls through to the refused move, so a player with nothing
            // to open or move still has a step to send.
            return random.Next(6) switch
            {
                0 or 1 when now.Packs > 0 => openPack(now),
                2 when now.Temp.Count > 0 => move(now, pick(now.Temp), "temp", "swap"),
                3 when now.Swap.Count > 0 => move(now, pick(now.Swap), "swap", "temp"),
                4 when unglued.Count > 0 => move(now, pick(unglued), "temp", "album"),
                5 => claimDailyPacks(now),
                _ => refusedMove(now),
            };
        }

        /// <summary>
        /// One to three stickers, or fewer if the list is shorter. Shuffling the list itself means
        /// that a sticker is picked at most as often as it is held.
        /// </summary>
        private List<long> pick(List<long> stickers) =>
            [.. stickers.OrderBy(_ => random.Next()).Take(random.Next(1, 4))];

        /// <summary>
        /// A lost reply does not tell which stickers came, so only the shape of the change can be
        /// checked: from 12 packs and temp [4, 4], the player must come to 11 packs and seven
        /// stickers in temp, at least two of them 4.
        /// </summary>
        private Step openPack(Holdings now) =>
            new(
                "open_pack",
                null,
                reply =>
                {
                    var stickers = reply.Own.Numbers("stickers");
                    Assert.Equal(StickersPerPack, stickers.Count);
                    opened++;
                    return now with { Packs = now.Packs - 1, Temp = [.. now.Temp.Concat(stickers).Order()] };
                },
                after => after.IsOnePackAfter(now)
            );

        private static Step move(Holdings now, List<long> stickers, string from, string to)
        {
            // Worked out before sending, because it serves both ways: as the new model when
            // confirmed, and as the only change accepted when the reply is lost. A move done by
            // half does not match it.
            var after = now.Move(stickers, from, to);
            var data = new JsonObject
            {
                ["from"] = from,
                ["to"] = new JsonObject { [to] = destination(stickers, to) },
            };
            return new(
                "move_stickers",
                data.ToJsonString(),
                reply =>
                {
                    Assert.Null(reply.Error);
                    return after;
                },
                left => $"{left}" == $"{after}"
            );
        }

        private static JsonArray destination(List<long> stickers, string to) =>
            to == "album"
                ? [.. stickers.Select(sticker => new JsonArray(sticker, Catalogue.SlotOf(catalogue[sticker])))]
                : [.. stickers.Select(sticker => JsonValue.Create(sticker))];

        private Step claimDailyPacks(Holdings now)
        {
            // From 12 packs a member comes to 15 and a guest to 14. Once claimed is set, a further
            // claim must be refused and leaves the model alone.
            var after = now with { Packs = now.Packs + (member ? MemberDailyPacks : GuestDailyPacks) };
            return new(
                "receive_daily_packs",
                null,
                reply =>
                {
                    if (claimed)
                    {
                        Assert.Equal("daily_packs_not_ready", reply.Error);
                        return now;
                    }
                    claimed = true;
                    Assert.Equal(after.Packs, reply["received_packs"].Number("total_packs"));
                    return after;
                },
                left => $"{left}" == $"{after}"
            );
        }

        // A sticker that the player does not hold: the refusal changes nothing.
        private static Step refusedMove(Holdings now)
        {
            // The lowest number missing from temp: [1, 2, 5] gives 3. Swap and album are not
            // looked at, as the move is asked from temp.
            var missing = Enumerable.Range(1, 548).First(sticker => !now.Temp.Contains(sticker));
            // No change is accepted after a lost reply either, since a server that did handle the
            // request must have left the holdings as they were.
            return new(
                "move_stickers",
                new { from = "temp", to = new { swap = new[] { missing } } },
                reply =>
                {
                    Assert.Equal("sticker_not_held", reply.Error);
                    return now;
                },
                _ => false
            );
        }
    }
}
