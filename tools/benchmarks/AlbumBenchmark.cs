using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.HotSpots;

namespace Ostralbum.Benchmarks;

/// <summary>Drags every page of the offline album over, then all of them back, and over once more.</summary>
internal sealed class AlbumBenchmark(Autopilot player, Floor floor)
{
    private const int Forwards = 1;
    private const int Backwards = -1;

    private readonly Samples floorFrames = [];
    private readonly Samples floorResident = [];
    private readonly Samples resident = [];
    private readonly Samples leafing = [];
    private readonly Samples dragging = [];
    private readonly Samples updates = [];

    private static AlbumView album => Autopilot.Get<Services.IAlbumService>().Album;

    public static void Run(Report report, string dataFolder)
    {
        using var floor = new Floor();
        using var player = new Autopilot(dataFolder);
        new AlbumBenchmark(player, floor).run(report);
    }

    private void run(Report report)
    {
        player.GiveConsent();
        player.WaitForRoute(Screens.Offline.Dashboard);
        player.Click(player.Find("Album"));
        player.WaitForRoute(Screens.Dashboard.VirtualAlbum);
        player.Wait(0.5f);

        var collections = GC.CollectionCount(0);
        player.Beside(
            floor,
            floorFrames,
            floorResident,
            resident,
            () =>
            {
                while (canTurn(Forwards))
                    player.Measure(leafing, () => turn(Forwards));
            }
        );
        // Every collection counts, the runtime's count of young ones also counting the old: between them, the young
        // ones stop the game, and a turn that leaves garbage makes the next one collect sooner.
        var collectionsWhileLeafing = GC.CollectionCount(0) - collections;
        var peakAfterFirstPass = Meter.PeakMegabytes;
        report.Ratio("Dragging a page, median frame", dragging.Median, floorFrames.Median, "ms", limit: 1.5);
        report.Under("Dragging a page, median update and layout", updates.Median, "ms", limit: 1);
        // A tail is set against a tail: under load the floor's own 99th percentile lies far above its median.
        report.Ratio("Leafing, 99th-percentile frame", leafing.Percentile(99), floorFrames.Percentile(99), "ms", 1.5);
        report.None("Collections while leafing", collectionsWhileLeafing);

        // From here on only memory counts, so there is no need to wait between frames.
        player.Meter.IsPaced = false;
        while (canTurn(Backwards))
            turn(Backwards);
        report.None("Frames drawn by an album at rest", framesDrawnAtRest());
        while (canTurn(Forwards))
            turn(Forwards);
        var peak = Meter.PeakMegabytes;
        report.Ratio("Peak memory", peak, floor.PeakMegabytes, "MB", limit: 2);
        report.Ratio("Memory while leafing, median", resident.Median, floorResident.Median, "MB", limit: 2);
        report.Under("Peak memory, growth from pass 1 to 3", 100 * (peak / peakAfterFirstPass - 1), "%", limit: 5);
    }

    private static bool canTurn(int direction) =>
        (direction == Forwards ? album.GetCurrentPageB : album.GetCurrentPageA) is not null;

    private void turn(int direction)
    {
        var before = album.GetCurrentPageB;
        var book = player.Find("AlbumPanel");
        var corner = book.LocalToScreen(new Vector2(650 * direction, -400));
        player.WaitUntil(() => HitTest.Top(corner)?.Node.Get<HotSpotView>() is not null);
        player.Press(corner);
        var to = book.LocalToScreen(new Vector2(-650 * direction, -250));
        player.Measure(dragging, () => player.MoveTo(to, 0.4f), updates);
        player.Release();
        player.WaitUntil(() => album.GetCurrentPageB != before && Autopilot.IsInputFree);
    }

    private int framesDrawnAtRest()
    {
        turn(Forwards);
        player.Meter.IsPaced = true;
        player.Wait(1);
        var before = player.FramesDrawn;
        player.Wait(2);
        player.Meter.IsPaced = false;
        return player.FramesDrawn - before;
    }
}
