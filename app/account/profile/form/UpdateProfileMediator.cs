/*
 * Passes the submitted fields to the profile controller and brings refusals back to the view.
 * Success is not handled here: LoginObserver listens to the same signal and continues the login.
 */
using Ostralbum.Account.Controllers;
using Ostralbum.Profile.Controllers;
using Ostralbum.Profile.Models;

namespace Ostralbum.Profile.Views;

/// <summary>Sends the profile form and shows what the server refused. Closing the form logs the player out.</summary>
public sealed class UpdateProfileMediator : SectionMediator
{
    [Inject]
    public UpdateProfileView View { get; set; } = null!;

    [Inject]
    public IProfileController Controller { get; set; } = null!;

    [Inject]
    public ISessionController SessionController { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override bool IsForTyping => true;

    protected override void Init(object? invoked)
    {
        EarlyListeners.Register(Controller.UpdateProfileSignal, onResult);
        Listeners.Register(View.SubmitSignal, Controller.UpdateProfile);
        Listeners.Register(View.CancelSignal, SessionController.Logout);
        // Opened without a status, the form gets an empty one, whose flags are all false, so its
        // three inputs are hidden.
        View.PrepareFor(invoked as ProfileStatus ?? new([]));
    }

    /// <summary>
    /// An answer without denials changes nothing in the form, so bubbles from an earlier refusal
    /// stay as they are.
    /// </summary>
    private void onResult(UpdateResult result)
    {
        if (!result.denials.IsEmpty)
            View.RenderDenails(result.denials);
    }
}
