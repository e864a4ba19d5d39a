using System.Globalization;
using Orvo.Suspending;
using Ostralbum.Controllers;

namespace Ostralbum.Scenarios;

/// <summary>
/// A player who clicks, drags, types, resizes and leaves at random while requests fail, stall, come back garbled or
/// arrive late. Set OSTRALBUM_SEEDS, such as "1-300", to play more seeds than the few that every test run plays.
/// </summary>
public sealed class RandomPlayerTests
{
    private const int Actions = 250;

    // Without a stalled request, a player who can reach nothing for this long in game time is stuck for good.
    private const float BlockBound = 90;

    private static readonly string[] faults = ["500", "unreachable", "garbled", "lost", "stall", "endless"];
    private static readonly string[] addresses = ["/api/", "/mobile/"];

    // Leaving the game or its account ends the play, and is tried on its own elsewhere.
    private static readonly string[] avoided = ["logout", "btn_logout"];

    public static TheoryData<int> Seeds
    {
        get
        {
            var range = (Environment.GetEnvironmentVariable("OSTRALBUM_SEEDS") ?? "1-3").Split('-');
            var first = int.Parse(range[0], CultureInfo.InvariantCulture);
            var last = range.Length > 1 ? int.Parse(range[1], CultureInfo.InvariantCulture) : first;
            return new(Enumerable.Range(first, last - first + 1));
        }
    }

    [SideBySideTheory]
    [MemberData(nameof(Seeds))]
    public void ARandomPlayerNeverBreaksTheGameAndKeepsTheServersCollection(int seed)
    {
        var random = new Random(seed);
        using var player = Player.StartAsMember(
            (seeder, uid) => seeder.AddToTemp(uid, 14, 15, 15, 16, 30, 31, 31, 200, 421, 500),
            rules => rules.SimulatedSwapDelay = TimeSpan.FromSeconds(30)
        );
        // A failed request may be logged as an error; an exception that escapes a frame, with its stack, may not.
        player.ExpectError("");
        IDisposable? fault = null;
        var faultLeft = 0;

        for (var action = 0; action < Actions; action++)
        {
            if (fault is null && random.NextDouble() < 0.08)
            {
                fault = player.Network.Break(random.Pick(addresses), random.Pick(faults));
                faultLeft = random.Next(1, 12);
            }
            play(player, random);
            if (fault is not null && --faultLeft <= 0)
            {
                fault.Dispose();
                fault = null;
            }
            if (fault is null)
                player.WaitUntil(() => canAct(player), BlockBound, "input to come back");
        }

        fault?.Dispose();
        var crashes = player.Errors.FindAll(line => line.Contains("   at ", StringComparison.Ordinal));
        Assert.True(crashes.Count == 0, string.Join("\n\n", crashes));
        using var next = player.Relaunch();
        next.WaitUntil(() => next.Route is not null && !isBlocked(next), BlockBound, "the game to come up again");
        if (next.Route != Screens.Dashboard.Main)
        {
            next.Click("close");
            next.WaitForDesk();
        }
        var mine = next.Get<IStackController>().Info;
        var held = next.Holdings;
        Assert.Equal(held.Temp, mine.Temp.AllStickerIds.Order());
        Assert.Equal(held.Swap, mine.Swap.AllStickerIds.Order());
        Assert.Equal(held.Album, mine.Album.StickerIds.Order());
    }

    private static void play(Player player, Random random)
    {
        player.Runtime.MakeCurrent();
        var anywhere = new Vector2(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
        switch (random.Next(100))
        {
            case < 40:
                if (pick(player, random, player.FindAll<IClickHandler>()) is { } target)
                    player.Click(player.CenterOf(target));
                break;
            case < 48:
                player.Click(anywhere);
                break;
            case < 62:
                if (pick(player, random, player.FindAll<IDragHandler>()) is { } dragged)
                    player.Drag(player.CenterOf(dragged), anywhere, random.NextSingle());
                break;
            case < 70:
                player.Type(random.Pick(["KICKOFF", "Glue United", "<b>x</b>", "", new string('9', 300), "Ünïcødé"]));
                break;
            case < 75:
                player.PressKey(random.Pick([Key.Enter, Key.Escape, Key.Tab, Key.Backspace]));
                break;
            case < 79:
                var height = random.Next(540, 1100);
                player.Resize((int)(height * (1.34f + random.NextSingle() * 0.82f)), height);
                break;
            case < 82:
                player.Pause();
                player.Resume(TimeSpan.FromMinutes(random.Pick([0.1, 5, 90, 60 * 30])));
                break;
            default:
                player.Wait(random.NextSingle() * 4);
                break;
        }
    }

    /// <summary>A node with such a component that a click can reach now, and that does not end the play.</summary>
    private static Node? pick<T>(Player player, Random random, List<T> candidates)
        where T : class
    {
        var reachable = candidates
            .OfType<Component>()
            .Select(component => component.Node)
            .Where(node => !avoided.Any(node.Name.Contains) && player.CanReach(node))
            .ToList();
        return reachable.Count == 0 ? null : reachable[random.Next(reachable.Count)];
    }

    private static bool isBlocked(Player player) => player.Get<ISuspender>().IsBlocked;

    /// <summary>Whether input is free, or a popup above the block waits for an answer.</summary>
    private static bool canAct(Player player) =>
        !isBlocked(player) || pick(player, new Random(0), player.FindAll<IClickHandler>()) is not null;
}

internal static class RandomPicks
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
