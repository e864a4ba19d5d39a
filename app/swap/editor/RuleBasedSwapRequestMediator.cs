/*
 * Connects the editor with SwapRequestController while one request, passed in when the section is
 * invoked, is changed in place. Change signals from the offer and demand mark it as changed and
 * refresh the save button. Saving goes from trySave, perhaps through a question, to save, and the
 * outcome comes back through SaveSwapRequestsSignal to onSaved. The suspension begun in save is
 * ended by onSaved or, if the section is left first, by Deactivate.
 */
using Ostralbum.Swap.Controllers;
using Ostralbum.Swap.Models;
using Ostralbum.Swap.Services;

namespace Ostralbum.Swap.Views.RuleBasedSwapRequest;

/// <summary>Saves the edited request, and asks before changes are thrown away.</summary>
public sealed class RuleBasedSwapRequestMediator : SectionMediator
{
    private SwapRequest request = null!;
    /// <summary>
    /// Only ever raised, so a rule that is added and removed again still leads to the question in
    /// abort.
    /// </summary>
    private bool requestChanged;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    [Inject]
    public IStickerRepository StickerRepository { get; set; } = null!;

    [Inject]
    public IStackController StackController { get; set; } = null!;

    [Inject]
    public SwapRequestController SwapRequestController { get; set; } = null!;

    [Inject]
    public RuleBasedSwapRequestView View { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked)
    {
        // Comes first because the registrations below need the request's offer and demand. A
        // missing argument or one of another type ends here with an exception.
        request = invoked as SwapRequest ?? throw new ArgumentException("The editor needs a swap request.");
        EarlyListeners.Register(SwapRequestController.SaveSwapRequestsSignal, onSaved);
        Listeners
            .Register(View.CloseSignal, abort)
            .Register(View.SaveRequestSignal, trySave)
            .Register(request.demand.ChangeSignal, onChange)
            .Register(request.offer.ChangeSignal, onChange);
    }

    protected override void Prepare() => View.InitModels(request);

    // A link can lead away while the answer is awaited, and then nothing would hear it.
    protected override void Deactivate() => Suspender.Finish(this);

    private void onChange()
    {
        requestChanged = true;
        View.UpdateButtons();
    }

    private void trySave()
    {
        // The same check that enables the save button, made again so that saving does not depend
        // on the button's state.
        if (!SwapRequestValidator.Validate(request))
            return;

        // A demand for nothing but owned stickers would never be matched.
        if (request.demand.AllowDuplicates || demandsNeededSticker())
            save();
        else
            ask("swap.market.allow_duplicates_proposal", saveWithDuplicates);
    }

    /// <summary>
    /// One needed sticker is enough, whether named singly or part of a demanded group: a group with
    /// 19 owned stickers and 1 needed gives true.
    /// </summary>
    private bool demandsNeededSticker()
    {
        var groups = request.demand.GroupUids;
        return request.demand.StickerIds.Exists(isNeeded)
            || StickerRepository.All().Exists(sticker => groups.Contains(sticker.group_uid) && isNeeded(sticker.id));
    }

    /// <summary>
    /// Stricter than the count in DemandView, which looks at the album alone: a sticker that lies
    /// only on the swap stack is missing there but not needed here.
    /// </summary>
    private bool isNeeded(long id)
    {
        var owned = StackController.Info;
        return !owned.Album.HasSticker(id) && !owned.Temp.HasSticker(id) && !owned.Swap.HasSticker(id);
    }

    private void saveWithDuplicates()
    {
        // Must precede save, so that the request goes out with the flag. It stays in the request
        // even if saving fails.
        request.demand.AddAllowDuplicates();
        save();
    }

    private void save()
    {
        // The question may be answered after the section was left. Deactivate would then have run
        // already, and could not end a suspension begun here.
        if (!Activ)
            return;
        // Begun before the request is sent, so that even an immediate answer finds it to end.
        Suspender.Delay(this);
        SwapRequestController.SaveSwapRequest(request);
    }

    private void onSaved(bool success, Error? error)
    {
        // Ended for both outcomes, before the error is shown.
        Suspender.Finish(this);
        // A failed save closes the editor too, but only through the callback of the error message.
        if (success)
            close();
        else
            Notifier.ShowError(error, close);
    }

    private void abort()
    {
        if (requestChanged)
            ask("swap.market.abort_message", close);
        else
            close();
    }

    /// <summary>
    /// Only the yes gets a handler, so no other answer changes anything here.
    /// </summary>
    private void ask(string key, Action onYes) => Notifier.ShowQuestion(Babel.Get(key), null, null, onYes);

    private void close()
    {
        // This also runs as a callback of messages, and going back after the section was left
        // would close some other screen.
        if (Activ)
            Switcher.Back();
    }
}
