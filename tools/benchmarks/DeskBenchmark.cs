/*
 * Plays three scenes of the game through the autopilot and reports each one's median frame time as
 * a ratio to the floor's. Run opens the floor and the player, and the instance then signs in a
 * seeded member and goes through the scenes in a fixed order. Each scene relies on the screen that
 * the one before it left open, so they cannot be reordered freely.
 */
using Ostralbum.Scenes.Dashboard.Views;
using Ostralbum.Scenes.Dashboard.Views.Stacks;

namespace Ostralbum.Benchmarks;

/// <summary>The collecting game against the local server: the desk, opening packs, and sorting a large stack.</summary>
internal sealed class DeskBenchmark(Autopilot player, Floor floor, Report report)
{
    private const int StackSize = 2000;
    private const int RegularStickers = 548;
    private const int FloorFramesPerRound = 30;
    private const string AccessTokenKey = "ModelPersistence.2020.RememberMe.singleton.access_token";

    public static void Run(Report report, string dataFolder)
    {
        using var floor = new Floor();
        using var player = new Autopilot(dataFolder, online: true);
        new DeskBenchmark(player, floor, report).run();
    }

    private void run()
    {
        arriveWithLargeStack();
        compare("Desk", rounds: 3, crossDesk);
        compare("Opening a pack", rounds: 2, openPack);
        // Opening a pack ends on the main desk, where this stack can be clicked. The wait lets the
        // new screen settle before the floor takes its turn.
        player.Click(player.Find("TempStack"));
        player.WaitForRoute(Screens.Dashboard.Stacks);
        player.Wait(0.5f);
        compare($"Dragging in a stack of {StackSize}", rounds: 3, dragSticker);
    }

    private void compare(string name, int rounds, Action<Samples> play)
    {
        Samples frames = [];
        Samples floorFrames = [];
        for (var round = 0; round < rounds; round++)
        {
            player.YieldTo(floor, FloorFramesPerRound, floorFrames);
            play(frames);
        }
        // One more floor turn after the last round puts floor frames on both sides of every round:
        // three rounds are set against 4 * 30 = 120 floor frames.
        player.YieldTo(floor, FloorFramesPerRound, floorFrames);
        report.Ratio($"{name}, median frame", frames.Median, floorFrames.Median, "ms", limit: 2);
    }

    private void arriveWithLargeStack()
    {
        var seeder = player.Composition.LocalServer?.Seeder ?? throw new InvalidOperationException("No server runs.");
        var uid = seeder.AddMember("robin@example.com", Guid.NewGuid().ToString(), "Robin");
        // The ids run from 1 to 548 and start over, so 2,000 stickers hold ids 1 to 356 four times
        // and the others three times.
        seeder.AddToTemp(uid, Enumerable.Range(0, StackSize).Select(index => 1L + index % RegularStickers));
        seeder.SettleAchievements(uid);
        // The token is stored before consent is given, because the script goes straight on to wait
        // for the desk and plays no login.
        Preferences.SetString(AccessTokenKey, Host.Protect(seeder.IssueAccessToken(uid)));
        player.GiveConsent();
        player.WaitForRoute(Screens.Dashboard.Main);
        player.Wait(1);
    }

    private void crossDesk(Samples frames) =>
        player.Measure(
            frames,
            () =>
            {
                player.MoveTo(Autopilot.CenterOf(player.Find("TempStack")), 0.3f);
                player.MoveTo(Autopilot.CenterOf(player.Find("Packs")), 0.3f);
            }
        );

    private void openPack(Samples frames)
    {
        player.Click(player.Find("Packs"));
        player.WaitUntil(() => Autopilot.FindAll<OpenPackMapping>().Count > 0);
        var ok = Autopilot.FindAll<OpenPackMapping>()[0].OkButton;
        // Only the stretch until the OK button can be pressed is timed; the clicks and the way
        // back to the desk stay out of the samples.
        player.Measure(frames, () => player.WaitUntil(() => ok.Interactable));
        player.Click(ok);
        player.WaitForRoute(Screens.Dashboard.Main);
    }

    private void dragSticker(Samples frames)
    {
        var middle = Screen.Viewport.Center;
        // Picks the sticker nearest the middle of the screen among those with no drop zone and an
        // index of at least 0. It is looked up anew each round, as the last drag may have changed
        // the stack.
        var place = Autopilot
            .FindAll<StickerView>()
            .Where(sticker => sticker is { DropZone: null, Index: >= 0 })
            .Select(sticker => Autopilot.CenterOf(sticker.Node))
            .MinBy(center => Vector2.Distance(center, middle));
        player.Press(place);
        player.Measure(frames, () => player.MoveTo(Autopilot.CenterOf(player.Find("ClosedStack")), 0.6f));
        // Letting go and settling are not timed, but they have to end before the next round looks
        // for a sticker.
        player.Release();
        player.Wait(0.4f);
    }
}
