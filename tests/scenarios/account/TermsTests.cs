/*
 * Takes a new account through the terms step that the login gains once its bindings are performed
 * on the live scene. The status request and then the accept request each fail once, and the player
 * must get past both errors by trying again.
 */
using Orvo.Engine.Injection;
using Ostralbum.TermsAndConditions.Controllers;
using Ostralbum.TermsAndConditions.Views;
using static Ostralbum.Message.Mobile.TermsAndConditions;

namespace Ostralbum.Scenarios;

public sealed class TermsTests
{
    [Fact]
    public void OnceBoundTheTermsHoldTheLoginUpUntilTheyAreAccepted()
    {
        using var player = Player.Start(new() { Online = true });
        player.ReachNewAccount();
        var context = SceneContext.Current;
        Assert.NotNull(context);
        // The bindings need the running scene's context, so this comes after an account screen is
        // reached and before the guest login starts.
        TermsAndConditions.Bindings.Perform(context.Injection, context.Mediation, context.Commands);
        player.Get<LoginObserver>();

        using (player.Network.Fail(Status))
        {
            player.Click("account.play_as_guest");
            player.Find("gen.ok");
            Assert.False(player.Has<TermsAndConditionsView>());
        }
        player.Click("gen.ok");
        player.WaitForRoute(Screens.TermsAndConditions.Confirm);
        player.SavePicture("account/terms");
        Assert.NotEmpty(player.Find<TermsAndConditionsMapping>().TermsLabel.Text);

        using (player.Network.Fail(Accept))
        {
            player.Click("terms.accept");
            player.Click("gen.ok");
        }
        // The failure ended with the block above, so this second click on accept gets through.
        player.Click("terms.accept");
        player.WaitForDesk();
    }
}
