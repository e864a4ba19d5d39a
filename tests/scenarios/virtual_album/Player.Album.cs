using Orvo.Suspending;
using Ostralbum.Challenges.Controllers;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;
using Ostralbum.Services;

namespace Ostralbum.Scenarios;

public sealed partial class Player
{
    /// <summary>The layout names of the open pages, such as "ESP_a|ESP_b" or "|_Cover".</summary>
    public string Spread => $"{book.GetCurrentPageA?.PrefabName}|{book.GetCurrentPageB?.PrefabName}";

    private AlbumView book => Get<IAlbumService>().Album;

    public void OpenAlbumAt(string bookmark) => GoTo(Screens.Dashboard.VirtualAlbum, new VirtualAlbumPayload(bookmark));

    /// <summary>The screen point of a place on the book, measured from the middle of its spine.</summary>
    public Vector2 OnBook(float x, float y) => Find("AlbumPanel").LocalToScreen(new Vector2(x, y));

    /// <summary>Plays until no page turns and nothing is being saved.</summary>
    public void WaitForBook()
    {
        WaitUntil(() => !Get<ISuspender>().IsBlocked);
        WaitUntil(() => !Has<BlockPopupView>());
    }

    /// <summary>Takes part in a challenge, as its screen would after the terms are accepted.</summary>
    public void JoinChallenge(string uid)
    {
        var challenges = Get<IChallengeController>();
        challenges.RequestChallenge(uid);
        Wait(0.2f);
        challenges.AcceptTerms(true);
        Wait(0.2f);
        challenges.Participate();
        Wait(0.2f);
    }

    /// <summary>A slot of the open spread.</summary>
    public Node SlotAt(int index) => FindAll<SlotView>().Single(view => view.Slot.IndexInPosition == index).Node;

    /// <summary>Clicks a slot's glue-in button, which may lie under one of the areas that turn the page.</summary>
    public void GlueIn(int index)
    {
        WaitForBook();
        Click(
            CenterOf(
                SlotAt(index).GetInChildren<GlueInView>()?.Node ?? throw new DriverException("No sticker is on offer.")
            )
        );
    }
}
