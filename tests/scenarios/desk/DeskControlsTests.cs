/*
 * Clicks through the desk's controls in a single session, checking the screen that each one opens
 * and the way back. Several routes occur twice, because an object on the desk and its title lead
 * to the same place.
 */
namespace Ostralbum.Scenarios;

public sealed class DeskControlsTests
{
    [Fact]
    public void EveryControlLeadsToItsScreenAndBack()
    {
        // Without a sticker on the swap stack, the swap area would answer with a notice instead of
        // opening.
        using var player = Player.StartAsMember((seeder, uid) => seeder.AddToSwap(uid, 13));
        (string Control, string Route)[] controls =
        [
            ("TempStack", Screens.Dashboard.Stacks),
            ("SwapStack", Screens.Dashboard.Stacks),
            ("AlbumTile", Screens.Dashboard.VirtualAlbum),
            ("CubeArea", Screens.Dashboard.VirtualMagicCube),
            ("BrumoPillar", Screens.Dashboard.UnlockSelect),
            ("desk.title.new_stickers", Screens.Dashboard.Stacks),
            ("desk.title.swap_stack", Screens.Dashboard.Stacks),
            ("desk.title.album", Screens.Dashboard.VirtualAlbum),
            ("desk.title.enter_code", Screens.Dashboard.VirtualMagicCube),
            ("desk.title.scan", Screens.Dashboard.UnlockSelect),
            ("desk.navigation.swap_area", Screens.Swap.SwapRequests),
            ("desk.navigation.challenges", Screens.Challenges.Show),
            ("desk.navigation.team", Screens.CollectorsTeam.Participate),
        ];

        foreach (var (control, route) in controls)
        {
            player.Click(control);
            player.WaitForRoute(route);
            player.Click("close");
            // The next control can be clicked only once the desk is back.
            player.WaitForDesk();
        }
    }
}
