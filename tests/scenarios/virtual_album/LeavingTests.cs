/*
 * Interrupts the album in the middle of a page turn and checks that it can still be used
 * afterwards. One theory starts a turn, lets one of the interruptions in ten steps later, waits
 * until the player is back at the desk and opens the album again at ZAW. The last assertion is the
 * real test: a turn cut short must not keep the reopened book from showing the right pages.
 */
using Orvo.Sections;
using Ostralbum.Controllers;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum;

namespace Ostralbum.Scenarios;

public sealed class LeavingTests
{
    private const string CampaignLink = "https://link.example.com/deep/team-tavrin";

    /// <summary>What can still reach the game while input is blocked for a turning page.</summary>
    public static TheoryData<string, bool> Interruptions =>
        new()
        {
            { "switch", false },
            { "switch", true },
            { "link", false },
            { "reload", false },
            { "long pause", true },
        };

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void WhatComesWhileAPageTurnsLeavesTheBookWhole(string interruption, bool byArrow)
    {
        using var player = Player.StartAsMember((seeder, uid) => seeder.Glue(uid, 1, 5, 13, 14));
        player.Get<ISwitcher>().To(Screens.Dashboard.VirtualAlbum, new VirtualAlbumPayload("ZAW"));
        player.WaitUntil(() => player.Route == Screens.Dashboard.VirtualAlbum);
        // Without the arrow, the turn that gets interrupted is the one that opens the book at its
        // bookmark. With it, that turn has to finish first.
        if (byArrow)
        {
            player.WaitForBook();
            player.Click("right");
        }
        player.Step(10);

        switch (interruption)
        {
            case "switch":
                player.Get<ISwitcher>().To(Screens.Dashboard.Main);
                break;
            case "link":
                player.DropLink(CampaignLink);
                break;
            case "reload":
                player.Get<IDisconnectController>().OnDisconnect();
                break;
            case "long pause":
                player.Pause();
                player.Resume(TimeSpan.FromMinutes(5));
                break;
        }
        // Only the link ends in an open album, which has to be closed by hand.
        if (interruption == "link")
        {
            player.WaitForBook();
            player.Click("close");
        }
        player.WaitForDesk();

        // A book that was left behind by a switch lies closed; one of a scene that came up afresh has no pages yet.
        if (interruption is "switch" or "link")
            Assert.Equal("|_Cover", player.Spread);
        player.OpenAlbumAt("ZAW");
        player.WaitForBook();
        Assert.Equal("ZAW_a|ZAW_b", player.Spread);
    }
}
