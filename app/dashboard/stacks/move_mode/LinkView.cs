/*
 * Sends the section's link signal, with null for a click on the button and with the sticker for
 * one dropped here.
 */
using Ostralbum.Scenes.Dashboard.Views.Base.DragAndDrop;

namespace Ostralbum.Scenes.Dashboard.Views.Stacks;

/// <summary>Leads out of the section, by a click or with a dropped sticker.</summary>
public sealed class LinkView : StackStateView, IDropZone, IDropHandler
{
    private LinkMapping ui = null!;
    private Signal<Sticker?> linkSignal = null!;

    public void Init(Signal<Sticker?> linkSignal)
    {
        this.linkSignal = linkSignal;
        ui = Node.Require<LinkMapping>();
        ui.LinkButton.Clicked += () => linkSignal.Dispatch(null);
        Hide();
    }

    public void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<IStickerView>() is not { } dropped)
            return;

        // Claims the sticker before it vanishes, so that it neither returns to its holder nor sets
        // off the centre layout.
        dropped.DropZone = this;
        dropped.Vanish(ui.StickerTweenPosition.Position);
        linkSignal.Dispatch(dropped.Sticker);
    }
}
