using Ostralbum.Account.Controllers;
using Ostralbum.LocalServer;
using Ostralbum.Scenes.Dashboard.Views;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;
using static Ostralbum.WindowPlay.WindowPlayer;

namespace Ostralbum.WindowPlay;

/// <summary>The ways through the two modes, each from a first start.</summary>
internal static class Plays
{
    private const string Consent = "ostra_privacy.agree";

    private static AlbumView album => Get<Services.IAlbumService>().Album;

    public static void TurnPage(WindowPlayer player)
    {
        player.ClickThrough(Screens.Offline.Dashboard, Consent);
        player.ClickThrough(Screens.Dashboard.VirtualAlbum, "Album");
        player.Until("the album to settle", () => IsInputFree);

        var before = player.Ask(() => album.GetCurrentPageB);
        player.Until(
            "a turned page",
            () => album.GetCurrentPageB != before && IsInputFree,
            () =>
            {
                if (player.Ask(() => IsInputFree ? Scene.Find("AlbumPanel") : null) is { } book)
                    player.Drag(book, from: new(650, -400), to: new(-650, -250));
            }
        );
    }

    /// <summary>
    /// Reaches the desk from wherever an earlier start left off, checks the downloads, and opens a pack. Tells what the
    /// server holds on arrival, and again once the pack's stickers are shown, when the server has confirmed them.
    /// </summary>
    public static void OpenPackAgain(WindowPlayer player, AlbumServer server, string dataFolder)
    {
        player.ClickThrough(Screens.Dashboard.Main, Consent, "start.new.button", "account.play_as_guest");
        var uid = player.Ask(() => Get<ISessionController>().Current.Login.uid ?? "");
        Console.WriteLine(Kills.Holds + Kills.Describe(uid, server.Seeder.HoldingsOf(uid)));
        Console.WriteLine($"{Kills.CheckDownloads(dataFolder, server.Address)} downloaded files are whole.");

        player.ClickThrough(Screens.Dashboard.OpenPack, "Packs");
        player.Until("the pack's stickers", () => Scene.Find<OpenPackMapping>() is { OkButton.Interactable: true });
        Console.WriteLine(Kills.Confirmed + Kills.Describe(uid, server.Seeder.HoldingsOf(uid)));
    }

    public static void OpenPack(WindowPlayer player, ISeeder server)
    {
        player.ClickThrough(Screens.Dashboard.Main, Consent, "start.new.button", "account.play_as_guest");
        var uid = player.Ask(() => Get<ISessionController>().Current.Login.uid ?? "");

        player.ClickThrough(Screens.Dashboard.OpenPack, "Packs");
        player.Until("the pack's stickers", () => Scene.Find<OpenPackMapping>() is { OkButton.Interactable: true });
        if (server.HoldingsOf(uid).Temp.Count == 0)
            throw new DriverException("The server knows nothing of the stickers.");
    }
}
