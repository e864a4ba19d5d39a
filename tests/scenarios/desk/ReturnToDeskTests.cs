using Orvo.Suspending;

namespace Ostralbum.Scenarios;

public sealed class ReturnToDeskTests
{
    /// <summary>Each way back to the desk: the screen left, how it is closed, and the control then clicked.</summary>
    public static TheoryData<string, string, string, string> WaysBack =>
        new()
        {
            { "album", "AlbumTile", "desk.navigation.swap_area", Screens.Swap.SwapRequests },
            { "section", "TempStack", "desk.navigation.swap_area", Screens.Swap.SwapRequests },
            { "popup", "desk.navigation.challenges", "desk.navigation.team", Screens.Account.StartConnect },
        };

    [Theory]
    [MemberData(nameof(WaysBack))]
    public void AControlTakesTheClickFromTheFirstFrameThatShowsItReady(
        string way,
        string leaveBy,
        string control,
        string opens
    )
    {
        using var player =
            way == "popup" ? Player.StartAsGuest() : Player.StartAsMember((seeder, uid) => seeder.AddToSwap(uid, 13));
        player.Click(leaveBy);
        player.WaitUntil(() => player.Route != Screens.Dashboard.Main && !player.Get<ISuspender>().IsBlocked);
        player.Click("close");

        player.WaitUntil(() =>
            player.Route == Screens.Dashboard.Main && player.FindAll(control) is [var shown, ..] && looksReady(shown)
        );
        player.Click(player.CenterOf(player.Find(control)));

        player.WaitUntil(() => player.Route == opens, seconds: 3);
    }

    // Drawn as a player takes it to be ready: all but the last tenth of its fade-in, and not in its disabled look.
    private static bool looksReady(Node node)
    {
        var alpha = 1f;
        for (var above = node; above is not null; above = above.Parent)
            alpha *= above.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
        return alpha >= 0.9f && node.Get<Control>() is not { State: ControlState.Disabled };
    }
}
