/*
 * Collects the packs and stickers that arrive and has the view show them in one animation at a
 * time. Either message adds to the totals and calls playAnimation, which waits for the end of the
 * frame and then hands the totals to the view. What comes in while isUnlocking is set stays in the
 * totals, and allDone plays it next. The listeners return only when nothing is left.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

/// <summary>Has the cube hand over what codes unlock, one animation after another.</summary>
public sealed class VirtualMagicCubeMediator : SectionMediator
{
    private List<UnlockSelectInfo.Option> modes = [];
    private List<long> stickerIds = [];
    private long packsAmount;
    private bool isUnlocking;

    [Inject]
    public VirtualMagicCubeView View { get; set; } = null!;

    [Inject]
    public PackController PackController { get; set; } = null!;

    [Inject]
    public IPrefilledCodeController PrefilledCodeController { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override bool IsForTyping => true;

    protected override void Init(object? invoked)
    {
        // Anything but an UnlockSelectInfo, null included, leaves just the text field.
        modes = invoked is UnlockSelectInfo info ? info.AvailableOptions : [UnlockSelectInfo.Option.EnterCode];
        EarlyListeners
            .Register(PackController.ReceivedPacksSignal, onReceivedPacks)
            .Register(PackController.ReceivedStickersSignal, onReceivedStickers)
            .Register(PrefilledCodeController.CodeChangeSignal, render);
        Listeners.Register(View.Signals.CloseSignal, Switcher.Back);
        render();
    }

    private void render()
    {
        if (PrefilledCodeController.CurrentCode == "")
            View.RenderForMode(modes);
        else
            View.RenderForPrefilledCode(modes);
    }

    private void onReceivedPacks(long amount)
    {
        // Packs that did not come from an entered code are not the cube's to hand out.
        if (!PackController.Info.FromEnteredCode)
            return;

        packsAmount += amount;
        playAnimation();
    }

    private void onReceivedStickers(List<long> ids)
    {
        stickerIds.AddRange(ids);
        playAnimation();
    }

    private void playAnimation()
    {
        // The totals have already been raised by the caller, so returning here loses nothing.
        if (isUnlocking)
            return;

        isUnlocking = true;
        removeAllListeners();
        StartTask(playAtEndOfFrame());
    }

    // The packs and the stickers of one code are two messages, and fly out together.
    private IEnumerator playAtEndOfFrame()
    {
        // If 2 packs and the stickers 7 and 9 arrive in one frame, the first message starts this
        // wait and the second only adds to it, so the view gets 2 and both stickers in one call.
        yield return Wait.EndOfFrame;
        // The view gets the list itself, so a new one takes its place afterwards; emptying it
        // could take the stickers from the animation under way.
        View.PlayUnlockAnimation(packsAmount, stickerIds, render, allDone);
        (packsAmount, stickerIds) = (0, []);
    }

    private void allDone()
    {
        // Reset before the check, or playAnimation would return at once and the waiting unlocks
        // would stay unseen.
        isUnlocking = false;
        if (packsAmount > 0 || !stickerIds.IsEmpty)
            playAnimation();
        else
        {
            Listeners.AddAll();
            // A code that came prefilled leaves the field to type the next one into.
            if (Keyboard.Focused is null)
                FocusFirstField();
        }
    }
}
