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
