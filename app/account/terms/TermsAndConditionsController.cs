using Ostralbum.TermsAndConditions.Models;

namespace Ostralbum.TermsAndConditions.Controllers;

/// <inheritdoc cref="ITermsAndConditionsController"/>
public sealed class TermsAndConditionsController : ITermsAndConditionsController
{
    [Inject]
    public IMobileApi Api { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    public Signal<Status> TermsStatusSignal { get; } = new();
    public Signal<Error> TermsStatusFailedSignal { get; } = new();
    public Signal AcceptTermsSucceedSignal { get; } = new();
    public Signal<Error> AcceptTermsFailedSignal { get; } = new();

    public void TermsStatus() => send(Message.Mobile.TermsAndConditions.Status);

    public void AcceptTerms() => send(Message.Mobile.TermsAndConditions.Accept);

    [PostConstruct]
    public void PostConstruct()
    {
        Api.Dispatcher.AddSubscriber(Message.Mobile.TermsAndConditions.Status, onStatus);
        Api.Dispatcher.AddSubscriber(Message.Mobile.TermsAndConditions.Accept, onAccept);
    }

    private void send(string message)
    {
        Suspender.Delay(this);
        Api.Send(message);
    }

    private void onStatus(ApiResponse answer)
    {
        Suspender.Finish(this);
        if (answer.GetError() is { } error)
            TermsStatusFailedSignal.Dispatch(error);
        else
            TermsStatusSignal.Dispatch(new(answer.Data));
    }

    private void onAccept(ApiResponse answer)
    {
        Suspender.Finish(this);
        if (answer.GetError() is { } error)
            AcceptTermsFailedSignal.Dispatch(error);
        else
            AcceptTermsSucceedSignal.Dispatch();
    }
}
