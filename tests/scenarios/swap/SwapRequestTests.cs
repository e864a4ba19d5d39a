/*
 * Tests swap requests through clicks, from the limits of the editor to guests, refusals and a late
 * answer. startInList gives a member the stickers 14, 14 and 15 to swap and 16 in the album, and
 * opens the list; SwapSteps supplies the clicks. The simulated match is a day away there, so
 * requests stay open and the free slots, three for a member without requests, can be counted.
 */
using Orvo.Suspending;
using Ostralbum.Swap.Controllers;
using Ostralbum.Swap.Views.RuleBasedSwapRequest;

namespace Ostralbum.Scenarios;

/// <summary>The list of swap requests and its editor.</summary>
public sealed class SwapRequestTests
{
    [Fact]
    public void TheEditorKeepsToTheLimitsAndWhatItSavesIsListed()
    {
        using var player = startInList();
        // Without a team the choice is answered with a message, so the request has to be begun
        // again, this time as a public one.
        player.BeginRequest("team");
        player.FindText("Join a team first to make a team request.");
        player.Click("gen.ok");
        player.BeginRequest();

        // A public request can't offer the full stack: the click brings up a message, and the
        // saved request says false.
        player.Click(player.AddButton("Offer", "full_stack"));
        player.Click("gen.ok");
        player.AddGroup("Offer", "QAT");
        player.Click(player.AddButton("Demand", "allow_duplicates"));
        // Allowing duplicates is no demand by itself, so there is nothing to save yet.
        Assert.False(player.Find("swap.editor.save").Require<Button>().Interactable);

        foreach (var group in new[] { "QAT", "ECU", "SEN" })
            player.AddGroup("Demand", group);
        Assert.False(player.AddButton("Demand", "group").Interactable);
        var rows = player.FindAll<SwapRuleMapping>();
        // The rows run on from the offer to the demand, with the duplicates in second place:
        // rows[0] offers Qatar with 3 copies (14, 14, 15), rows[2] demands Qatar, and rows[3] is
        // ECU, which the saved request then lacks.
        Assert.Equal(("3", "11"), (rows[0].StickerAmountLabel.Text, rows[2].MissingAmountLabel.Text));
        player.Click(rows[3].RemoveButton);
        Assert.True(player.AddButton("Demand", "group").Interactable);
        player.SaveRequest();

        Assert.Contains(
            """{"id":null,"only_team":false,"offer":{"stickers":[],"groups":["QAT"],"full_stack":false},"demand":{"stickers":[],"groups":["QAT","SEN"],"allow_duplicates":true}}""",
            player.Network.Requests.Single(request => request.Url.Contains("update_swap_request")).Field("json")
        );
        Assert.Contains(player.Texts, text => text.Contains("Groups: Qatar, Senegal; Duplicates too"));
        Assert.Equal(2, player.FreeSlots);

        player.Click("share");
        player.Find("SharePanel");
    }

    [Fact]
    public void ATeamMemberCanOfferTheWholeStackToTheTeam()
    {
        using var player = startInList();
        // Joins through the controller, then leaves the swap area and enters it again before the
        // team request.
        player
            .Get<CollectorsTeam.Controllers.ITeamController>()
            .JoinTeam("ROVERS", player.Server.Rules.SimulatedTeamPassword);
        player.Click("close");
        player.EnterSwapArea(Screens.Swap.SwapRequests);

        player.BeginRequest("team");
        player.Click(player.AddButton("Offer", "full_stack"));
        Assert.False(player.AddButton("Offer", "full_stack").Interactable);
        player.AddGroup("Demand", "ECU");
        player.SaveRequest();

        var saved = player.Get<SwapRequestController>().Info.swap_requests.Single();
        Assert.True(saved.only_team && saved.offer.FullStack());
    }

    [Fact]
    public void AskingOnlyForOwnedStickersProposesDuplicates()
    {
        using var player = startInList();
        player.BeginRequest();
        player.AddSticker("Offer", 14);
        player.AddSticker("Demand", 16);
        Assert.True(player.FindAll<SwapRuleMapping>()[1].OwnedIndicator.Active);

        player.Click("swap.editor.save");
        // No sends nothing and leaves the editor open for another try. SaveRequest would not do
        // here, as it waits for the list while the question is still unanswered.
        player.Click("No");
        Assert.Equal(0, player.TimesSent("update_swap_request"));
        player.Click("swap.editor.save");
        player.Click("Yes");
        player.WaitForRoute(Screens.Swap.SwapRequests);

        Assert.True(player.Get<SwapRequestController>().Info.swap_requests.Single().demand.AllowDuplicates);
    }

    [Fact]
    public void AnAbandonedEditLeavesTheRequestAsItWasAndDeletingRemovesIt()
    {
        using var player = startInList();
        // Taken once and read until the end, so the asserts rely on the controller changing this
        // very list when a request is saved or deleted.
        var requests = player.Get<SwapRequestController>().Info.swap_requests;
        player.BeginRequest();
        player.AddSticker("Offer", 14);
        player.AddGroup("Demand", "ECU");
        player.SaveRequest();

        player.Click("swap.requests.edit");
        player.Click(player.Find<SwapRuleMapping>().RemoveButton);
        player.Click("close");
        player.Click("Yes");
        player.WaitForRoute(Screens.Swap.SwapRequests);
        Assert.Equal([14], requests.Single().offer.StickerIds);

        player.Click("trash");
        player.Click("Yes");
        player.WaitUntil(() => player.FreeSlots == 3);
        Assert.Empty(requests);
    }

    [Fact]
    public void ARefusedListShowsTheErrorAndNoFreeSlots()
    {
        using var player = startInList();
        player.Request(give: 14, want: 27);
        player.Click("close");
        // The refusal lasts until the end of the test. The controller keeps the request it already
        // knows, but the screen offers no slot.
        using var refusal = player.Network.Reply("/swap_requests", """{"action":"swap_requests","error":"Not now"}""");

        player.EnterSwapArea(Screens.Swap.SwapRequests);

        player.FindText("Not now");
        Assert.Equal(0, player.FreeSlots);
        Assert.Single(player.Get<SwapRequestController>().Info.swap_requests);
    }

    [Fact]
    public void AGuestHasOneSlotAndLosesItWithTheFirstMatch()
    {
        using var player = Player.StartAsGuest((seeder, uid) => seeder.AddToSwap(uid, 14, 14));
        player.EnterSwapArea(Screens.Swap.SwapRequests);
        player.FindText("Guests can swap once");
        Assert.Equal(1, player.FreeSlots);

        player.Request(give: 14, want: 27);
        // The delay passes on the calendar instead of by waiting, and brings the simulated match
        // that uses up the slot.
        player.Calendar.Advance(player.Server.Rules.SimulatedSwapDelay);

        player.FindText("You have used your guest swap");
        Assert.False(player.Find("swap.requests.create").Require<Button>().Interactable);
        player.Click("swap.guest.complete_account");
        player.WaitForRoute(Screens.Account.ConnectProfile);
    }

    [Theory]
    [InlineData("swap_requests", Screens.Swap.SwapRequests)]
    [InlineData("challenge_get", Screens.Challenges.Show)]
    public void LeavingBeforeTheAnswerDoesNotLeaveInputBlocked(string action, string route)
    {
        using var player = Player.StartAsMember();
        // The answer is held back until this block ends, after the player has gone to the desk.
        // Input must be free again then, though the screen that asked has been left.
        using (player.Network.Stall($"/api/{action}"))
        {
            player.Get<Orvo.Sections.ISwitcher>().To(route);
            player.Wait(2);
            Assert.True(player.Get<ISuspender>().IsBlocked);
            player.GoTo(Screens.Dashboard.Main);
        }

        player.WaitUntil(() => !player.Get<ISuspender>().IsBlocked);
    }

    private static Player startInList()
    {
        var player = Player.StartAsMember(
            (seeder, uid) =>
            {
                seeder.AddToSwap(uid, 14, 14, 15);
                seeder.Glue(uid, 16);
            },
            rules => rules.SimulatedSwapDelay = TimeSpan.FromDays(1)
        );
        player.EnterSwapArea(Screens.Swap.SwapRequests);
        return player;
    }
}
