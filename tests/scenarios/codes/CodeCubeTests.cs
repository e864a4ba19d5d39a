/*
 * Plays the code cube from typed, pasted and linked codes through the packs and stickers it sends
 * out to the bonus wheel. A redeemed code first shows its contents, if it has any on show, and
 * then the wheel; general.continue leads back to the field. SpinWheel returns how far the pointer
 * stops from the golden field: up to 36 degrees is a win, beyond that a loss. Other tests cover
 * the keyboard, refusals, and what happens when replies, pictures or a reload come at a bad
 * moment. Pack totals are checked against the five a player starts with.
 */
using Orvo.Notifications;
using Ostralbum.Controllers;
using Ostralbum.Scenes.Dashboard.Views.MagicCube;
using Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;
using Ostralbum.Services;

namespace Ostralbum.Scenarios;

public sealed class CodeCubeTests
{
    [Fact]
    public void ATypedCodeSendsPacksAndStickersOutTogetherAndALostSpinLeadsBackToTheField()
    {
        using var player = Player.StartAtCube(options: new() { Development = true });
        var ui = player.Find<VirtualMagicCubeMapping>();
        // Kept from before the cube is used, to check at the end that it has returned to its exact
        // place on the desk.
        var deskSpot = ui.OutPositionVirtualMagicCube;
        player.FindText("Your next code spins the wheel for a golden sticker!");
        player.WaitForCube();
        player.SavePicture("codes/cube");

        // The spaces and small letters are part of the test: the code must be accepted like this.
        player.Redeem(" double ");
        player.Find<StickerView>();
        // Four items come out, two of them stickers, so the other two are packs. That matches the
        // 5 + 2 = 7 packs at the end.
        Assert.Equal((4, 2), (player.FindAll<ContentView>().Count, player.FindAll<StickerView>().Count));
        player.Wait(1);
        player.SavePicture("codes/unlock");
        // While the contents are out, a click at this spot leads on to the wheel. Later the same
        // button leaves the cube.
        player.Click(player.CenterOf(ui.CloseButton));
        player.Find("code_bonus_chance.popup.spin");
        player.Wait(0.5f);
        player.SavePicture("codes/wheel");
        Assert.InRange(player.SpinWheel(), 36, 180);
        Assert.True(player.Shows("No gold this time. In 24 h a code spins the wheel again."));
        player.SavePicture("codes/wheel-lost");
        player.Click("general.continue");
        player.WaitForCube();

        Assert.Equal("", ui.EnterCode.CodeInput.Text);
        Assert.True(player.Shows("Next chance of a golden sticker in 24 h"));
        // Ignores case, so the code would also be found if it had been logged in capitals.
        Assert.DoesNotContain(player.LogLines, line => line.Contains("double", StringComparison.OrdinalIgnoreCase));
        player.Click(ui.CloseButton);
        player.WaitForDesk();
        Assert.Equal(deskSpot, MagicCubeMapping.InScene.Node.LocalPosition);
        Assert.Equal(7, player.Get<PackController>().Info.TotalAmount);
        Assert.Equal([485, 517], player.Holdings.Temp.Order());
    }

    [Fact]
    public void TheStickerWonOnTheWheelCanBeGluedIn()
    {
        // A chance of 100 makes the win certain, so the prize is the only sticker in the temp
        // stack.
        using var player = Player.StartAtCube(bonusPercent: 100);
        player.Redeem("EXTRATIME");
        Assert.InRange(player.SpinWheel(), 0, 36);
        player.Wait(1);
        player.SavePicture("codes/wheel-won");
        var prize = player.Get<IStickerRepository>().Require(Assert.Single(player.Holdings.Temp));
        Assert.Equal(prize.id, player.Find<Scenes.Dashboard.Views.Base.SimpleStickerView>().Sticker?.id);
        // The wheel's one button takes Enter, as every popup's does.
        player.PressKey(Key.Enter);
        player.WaitUntil(() => !player.Has("general.continue"));
        player.Click("close");
        player.WaitForDesk();

        // A golden sticker is glued in on the page of its regular version, so group and index come
        // from that one.
        var regular = player.Get<IStickerRepository>().Require(prize.info.golden_version_of);
        player.OpenAlbumAt(regular.group_uid);
        player.GlueIn((int)regular.index_in_group);
        player.Click("close");
        player.WaitForDesk();

        Assert.Contains(prize.id, player.Holdings.Album);
    }

    [Fact]
    public void ALaunchLinkOffersItsCodeBesideAnEmptyFieldUntilThatIsRedeemed()
    {
        using var player = Player.StartAtCube(
            options: new() { Link = "https://album.example.com/code/kickoff?from=can" }
        );
        var ui = player.Find<VirtualMagicCubeMapping>();
        // The link's code is shown in its own place beside the field and the scanner. The query is
        // cut off, and the field stays empty.
        Assert.Equal(
            (true, true, true, ""),
            (player.Shows("kickoff"), ui.EnterCode.ActiveSelf, ui.ScanCode.ActiveSelf, ui.EnterCode.CodeInput.Text)
        );
        player.SavePicture("codes/cube-linked");

        player.Click(ui.PreEnteredCode.RedeemButton);
        player.SpinWheel();
        player.Click("general.continue");
        player.WaitForCube();

        Assert.Equal(
            (false, true, true),
            (ui.PreEnteredCode.ActiveSelf, ui.EnterCode.ActiveSelf, ui.ScanCode.ActiveSelf)
        );
        Assert.Equal(8, player.Holdings.Packs);
        // Typed without a click on the field, so the field must have taken the keys back after the
        // wheel closed.
        player.Type("HATTRICK");
        Assert.Equal("HATTRICK", ui.EnterCode.CodeInput.Text);
    }

    // A held key repeats: the repeats edit, but only the press sends the code, and only a new one closes the refusal.
    [Fact]
    public void AHeldEnterSendsTheCodeOnceAndLeavesItsRefusalUp()
    {
        using var player = Player.StartAtCube();
        var field = player.Find<EnterCodeMapping>().CodeInput;
        player.Wait(0.5f);
        player.Type("NONSENSE");
        player.HoldKey(Key.Enter, 3);

        Assert.Equal(1, player.TimesSent("unlock_pack"));
        player.FindText("We don’t know this code. Please check it and try again.");
        player.PressKey(Key.Enter);
        player.WaitUntil(() => !player.Has<ErrorView>());
        // One press takes away one letter, so clearing all eight depends on the repeats of the
        // held key.
        player.HoldKey(Key.Backspace, 1);
        Assert.Equal(("", 1), (field.Text, player.TimesSent("unlock_pack")));
    }

    // A link pasted into the field, or dropped on the window again, is answered as its code typed in would be.
    [Fact]
    public void ACodeLinkGivesTheFieldItsCodeAndALinkOfAUsedCodeSaysSo()
    {
        const string Link = "https://album.example.com/code/KICKOFF";
        const string Used = "This code has already been used.";
        using var player = Player.StartAtCube();
        var ui = player.Find<VirtualMagicCubeMapping>();
        player.DropLink(Link);
        player.WaitUntil(() => ui.PreEnteredCode.ActiveSelf);
        player.Click(ui.PreEnteredCode.RedeemButton);
        player.SpinWheel();
        player.Click("general.continue");
        player.WaitForCube();

        player.Host.Clipboard = Link;
        player.Click(ui.EnterCode.CodeInput);
        player.PressKey(Key.V, KeyModifiers.Control);
        // The paste has to leave only the code, not the whole link.
        Assert.Equal("KICKOFF", ui.EnterCode.CodeInput.Text);
        player.PressKey(Key.Enter);
        player.FindText(Used);
        player.PressKey(Key.Enter);
        player.WaitUntil(() => !player.Has<ErrorView>());

        player.DropLink(Link);
        player.WaitUntil(() => ui.PreEnteredCode.ActiveSelf);
        Assert.True(ui.EnterCode.ActiveSelf);
        player.Click(ui.PreEnteredCode.RedeemButton);
        player.FindText(Used);
        // Three requests were sent: the first link, the paste and the second link. Only the first
        // brought packs, 5 + 3 = 8.
        Assert.Equal((3, 8), (player.TimesSent("unlock_pack"), player.Holdings.Packs));
    }

    [Fact]
    public void ALinkCodeThatIsRefusedIsNotOfferedAgain()
    {
        using var player = Player.StartAtCube(options: new() { Link = "https://album.example.com/code/NONSENSE" });

        player.Click(player.Find<PreEnteredCodeMapping>().RedeemButton);
        player.Click("gen.ok");
        player.Click("close");
        // Leaving and reopening would bring the code back if the refusal had not used it up.
        player.OpenCube();

        Assert.Equal("", player.Find<EnterCodeMapping>().CodeInput.Text);
    }

    [Fact]
    public void BadCodesAreRefusedAndLeaveTheCubeUsable()
    {
        const string Unknown = "We don’t know this code. Please check it and try again.";
        using var player = Player.StartAtCube();
        var field = player.Find<EnterCodeMapping>().CodeInput;
        player.Click(field);
        player.PressKey(Key.Enter);
        player.Step(5);
        // Enter on an empty field must not send a request.
        Assert.Equal(0, player.TimesSent("unlock_pack"));

        // Blanks and 5000 letters must get the same answer as an unknown word and leave the cube
        // working for the real code that follows.
        foreach (var code in new[] { "NONSENSE", "   ", new string('X', 5000) })
            refused(code, Unknown);
        player.Redeem("KICKOFF");
        player.SpinWheel();
        player.Click("general.continue");
        refused("KICKOFF", "This code has already been used.");

        // A refused code stays in the field so that it can be corrected, unlike an accepted one,
        // which is cleared.
        Assert.Equal(("KICKOFF", 8), (field.Text, player.Holdings.Packs));

        // Waits until the message is gone, because the next round looks for the same text and
        // could otherwise find the old popup.
        void refused(string code, string message)
        {
            player.Redeem(code);
            player.FindText(message);
            player.ClickText("OK");
            player.WaitUntil(() => !player.Shows(message));
        }
    }

    // Typed at once, answered with Enter, typed on: the field never loses the keys.
    [Fact]
    public void TheCubeOpensForTypingAndEnterAnswersARefusal()
    {
        using var player = Player.StartAtCube();
        var field = player.Find<EnterCodeMapping>().CodeInput;
        player.Wait(0.5f);
        player.Type("KICK");
        player.PressKey(Key.Enter);
        player.FindText("We don’t know this code. Please check it and try again.");
        // Typed while the refusal is up, so these letters must be dropped: KICK and OFF make
        // KICKOFF only if nothing came between.
        player.Type("lost");
        player.PressKey(Key.Enter);
        player.WaitUntil(() => !player.Has<ErrorView>());
        player.Type("OFF");
        Assert.Equal("KICKOFF", field.Text);

        player.PressKey(Key.Enter);
        player.SpinWheel();
        player.Click("general.continue");
        player.WaitForCube();
        player.Type("KICKOFF");
        player.PressKey(Key.Enter);
        player.FindText("This code has already been used.");
        // Tab takes the keys to the popup's button, and they come back with its close.
        player.PressKey(Key.Tab);
        player.PressKey(Key.Enter);
        player.WaitUntil(() => !player.Has<ErrorView>());
        // One letter less, KICKOF, shows that the field has the keys again.
        player.PressKey(Key.Backspace);

        Assert.Equal(("KICKOF", 8), (field.Text, player.Holdings.Packs));
    }

    [Fact]
    public void WhatArrivesWhileTheWheelIsUpWaitsItsTurn()
    {
        using var player = Player.StartAtCube();
        player.Redeem("EXTRATIME");
        player.Find("code_bonus_chance.popup.spin");
        // A day later the wheel may be spun again, and with a chance of 100 the second code is
        // sure to win. The first spin must still lose, since its result came with the earlier
        // reply.
        player.Calendar.Advance(TimeSpan.FromDays(1));
        player.Server.Rules.BonusChancePercent = 100;
        // Called on the service because the wheel covers the field. Its contents may only come out
        // once the first wheel has been closed.
        player.Get<IPackUnlocker>().RedeemCode("OPENING");
        player.Wait(1);

        Assert.False(player.Has<ContentView>());
        Assert.InRange(player.SpinWheel(), 36, 180);
        player.Click("general.continue");
        player.Find<ContentView>();
        Assert.Equal(4, player.FindAll<ContentView>().Count);
        Assert.InRange(player.SpinWheel(), 0, 36);
        player.Click("general.continue");
        player.Click("close");
        player.WaitForDesk();
    }

    // The spin and the fading of the wheel take 4.1 s. Only a sticker that has a picture waits for it, at most 3 s.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWinWhosePictureNeverComesStillEnds(bool isInCatalogue)
    {
        using var player = Player.StartAtCube();
        // This id is in no catalogue, so there is no picture to wait for. The other case takes a
        // known sticker and deletes its picture files, so the wait can only run out.
        var prize = 99999L;
        if (isInCatalogue)
        {
            prize = player.Get<IStickerRepository>().All().First(sticker => sticker.group_uid == "VEKA").id;
            foreach (var bundle in Disk.FilesIn(player.DataFolder, withSubfolders: true, pattern: "hires_veka*"))
                Disk.Delete(bundle);
        }
        // Turns the reply of a lost spin into a win. It relies on the reply naming bonus sticker
        // 0; with any other value the text is not found and nothing changes.
        using var wonPrize = player.Network.Rewrite(
            "unlock_pack",
            body => body.Replace("\"bonus_sticker\":0", $"\"bonus_sticker\":{prize}")
        );
        player.Redeem("EXTRATIME");

        var popup = player.Find<VirtualMagicCubeMapping>().CodeBonusChancePopup;
        player.WaitUntil(() => popup.SpinButton is { IsActiveAndEnabled: true, Interactable: true });
        player.Click(popup.SpinButton);
        // Just past the 4.1 s of the show: the unknown sticker can already be continued from, the
        // known one is still waiting. Its wait ends by 4.1 + 3 = 7.1 s, inside the 4.3 + 3 = 7.3 s
        // allowed here.
        player.Wait(4.3f);
        Assert.Equal(!isInCatalogue, popup.LuckyContinueButton.Interactable);
        player.WaitUntil(() => popup.LuckyContinueButton.Interactable, seconds: 3);
        player.Wait(1);
        player.SavePicture($"codes/wheel-won-{(isInCatalogue ? "late" : "unknown")}");

        // The angle is measured as the shorter way round from 0, so 350 degrees counts as 10 and
        // is still a win.
        Assert.InRange(Math.Abs(Euler.Delta(0, popup.Pointer.LocalEulerAngles.Z)), 0, 36);
        Assert.True(
            player.Find<Scenes.Dashboard.Views.Base.SimpleStickerView>().GetEngineUIStickerImage.IsTextureNullOrDefault
        );
        player.Click("general.continue");
        player.WaitForCube();
    }

    [Fact]
    public void TheWaitForTheWheelIsRoundedUpToMinutesOrHours()
    {
        using var player = Player.StartAsGuest();
        var localizer = player.Get<CodeBonusChance.Services.ILocalizer>();
        // Up to and including an hour the wait is given in minutes, beyond that in hours, both
        // rounded up: 61 s becomes 2 min, 3600 s stays 60 min and 3601 s becomes 2 h. A negative
        // wait leaves the time empty.
        foreach (
            var (seconds, text) in new[] { (0, "0 min"), (61, "2 min"), (3600, "60 min"), (3601, "2 h"), (-1, "") }
        )
            Assert.Equal($"Next chance of a golden sticker in {text}", localizer.HintLabel(new("countdown", seconds)));
    }

    [Fact]
    public void ReloadingTheDeskInTheMiddleOfTheShowLosesNothing()
    {
        using var player = Player.StartAtCube();
        player.Redeem("FULLHOUSE");
        player.Find<ContentView>();
        player.Wait(0.5f);

        // The reload comes while the contents are still flying out. All ten packs must be counted
        // anyway, 5 + 10 = 15, so the total cannot depend on the show being finished.
        player.ReloadDesk();
        player.Wait(5);

        Assert.Equal(15, player.Get<PackController>().Info.TotalAmount);
    }
}
