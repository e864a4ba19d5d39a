/*
 * Sends the two profile requests and turns their answers into signals. Init subscribes once to
 * both messages; after that, each answer first ends the suspension that its request began, then
 * goes out as an error or as a typed result. Callers get nothing back from the methods and have to
 * listen to the signals.
 */
using Ostralbum.Profile.Models;

namespace Ostralbum.Profile.Controllers;

/// <inheritdoc cref="IProfileController"/>
public sealed class ProfileController : IProfileController
{
    [Inject]
    public IMobileApi Api { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    public Signal<Error> ErrorSignal { get; set; } = new();
    public Signal<UpdateResult> UpdateProfileSignal { get; } = new();
    public Signal<ProfileStatus> ProfileStatusSignal { get; } = new();

    public void RetrieveProfileStatus()
    {
        Suspender.Delay(this);
        Api.Send(Message.Mobile.Profile.Status);
    }

    public void UpdateProfile(Dictionary<string, string> fields)
    {
        Suspender.Delay(this);
        var request = new ApiObject();
        fields.ForEach((name, value) => request[name] = value);
        Api.Send(Message.Mobile.Profile.Update, request);
    }

    [PostConstruct]
    public void Init()
    {
        subscribe(Message.Mobile.Profile.Status, data => ProfileStatusSignal.Dispatch(new(data)));
        // An update that the server refuses without an error also comes this way, with success
        // false and its denials inside.
        subscribe(Message.Mobile.Profile.Update, data => UpdateProfileSignal.Dispatch(new(data)));
    }

    private void subscribe(string message, Action<ApiObject> onSuccess) =>
        Api.Dispatcher.AddSubscriber(
            message,
            answer =>
            {
                // This runs before the branch, so a failure ends the suspension as well as a
                // success does.
                Suspender.Finish(this);
                if (answer.GetError() is { } error)
                    ErrorSignal.Dispatch(error);
                else
                    onSuccess(answer.Data);
            }
        );
}
