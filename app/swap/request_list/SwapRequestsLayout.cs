/*
 * Builds the node tree of the swap request section and fills the mappings through which the views
 * reach its parts. Build makes one slot per allowed request, adds two guest notices to the row and
 * puts the popup for a new request beside the page. Each slot holds an empty, a create and an
 * active panel, and RequestView later decides which of them shows. Helpers that return a mapping
 * attach it to its node with On, which is how the views find it again.
 */
using Ostralbum.Swap.Views.SwapRequests.CreateRequestPopup;
using Ostralbum.Swap.Views.SwapRequests.SwapRequest;

namespace Ostralbum.Swap.Views.SwapRequests;

/// <summary>A card for each request. For a guest, a notice lies over the slots that are closed.</summary>
public static class SwapRequestsLayout
{
    public const string Path = $"{Bindings.SECTION_PREFIX}Section - SwapRequests";

    /// <summary>
    /// The request limit is also the number of slots, so a change to it alters the width of the row
    /// and of the guest notices.
    /// </summary>
    private const int Slots = AppConfig.SwapRequests.MaxSwapRequests;
    private const float SlotWidth = 560;
    private const float SlotHeight = 760;

    public static Node Build(SwapRequestsMapping ui)
    {
        // SwapRequestsView creates one RequestView for each entry, so this length fixes how many
        // requests can be shown.
        ui.Requests = new RequestMapping[Slots];
        var row = Row().Spaced(Theme.SpaceL).Sized(widthOf(Slots), SlotHeight);
        // Node names count from 1 and the array from 0: Requests[0] is Slot1.
        for (var i = 0; i < Slots; i++)
            row.With((ui.Requests[i] = slot()).Named($"Slot{i + 1}").Sized(SlotWidth, SlotHeight));
        // Both notices are built for every player; SwapRequestsView switches them on and off by
        // the guest state.
        row.With(
            ui.GuestLimitInfoOverlay = guestNotice(ui, "info"),
            ui.GuestLimitReachedOverlay = guestNotice(ui, "reached")
        );

        var body = Column(Paragraph("swap.requests.intro").Centered().OneLine(), row)
            .Spaced(32)
            .Justified(Align.Center);
        // The popup is a sibling of Dialog and not its child, since Dialog alone is what
        // SwapRequestsView hands over as Sliding.
        return Section(
            ui.Dialog = Page(Title("swap.requests.title"), body, ui.CloseButton = CloseButton()),
            ui.CreateRequestPopup = createPopup()
        );
    }

    /// <summary>
    /// The slots plus the gaps between them. For 3 slots that is 3 * 560 = 1680 and two gaps of
    /// Theme.SpaceL.
    /// </summary>
    private static float widthOf(int slots) => slots * SlotWidth + (slots - 1) * Theme.SpaceL;

    private static RequestMapping slot()
    {
        var ui = new RequestMapping
        {
            Empty = new EmptyMapping().On(outline().Fill()),
            Create = create(),
            Active = active(),
        };
        return ui.On(Holder("Slot", ui.Empty, ui.Create, ui.Active));
    }

    /// <summary>
    /// Frames both the empty and the create panel, so a slot keeps the same outline when it changes
    /// between them.
    /// </summary>
    private static Node outline()
    {
        var plate = Box(Theme.Ink.WithAlpha(0.3f), Theme.Radius);
        plate.Border = new Border(Theme.TextMuted.WithAlpha(0.45f), 3, 14);
        return plate;
    }

    private static CreateMapping create()
    {
        var ui = new CreateMapping();
        var content = outline()
            .AsColumn(
                Art("swap/trade", 420),
                Heading("swap.requests.free_slot").Centered().OneLine(),
                Paragraph("swap.requests.free_slot_hint").Centered().Tinted(Theme.TextMuted),
                Buttons(
                    ui.CreateRequestButton = MainButton("swap.requests.create", "plus")
                        .Tracked(ClickEvent.SwapRequestsNew)
                )
            )
            .Padded(Theme.SpaceL)
            .Spaced(Theme.SpaceM)
            .Justified(Align.Center);
        return ui.On(content.Named("Create").Fill());
    }

    private static ActiveMapping active()
    {
        // Both icons are loaded with the card, so ActiveView can pick one for each request without
        // a lookup.
        var ui = new ActiveMapping
        {
            TypeIconPublic = RequireSprite("swap/public"),
            TypeIconTeam = RequireSprite("swap/team"),
        };
        // The text varies in length with the request, so it may shrink and end in an ellipsis
        // inside a card of fixed height.
        ui.SwapInfo = Paragraph().OfSize(Theme.LeadSize).Rich().Shrinking().Grow();
        ui.SwapInfo.Ellipsis = true;
        // Title, SwapInfo and TypeImage get no content here, because ActiveView.Render sets them
        // for each request.
        var card = Card(
            Row(
                    ui.TypeImage = PictureFrame(170, 136),
                    ui.Title = Heading().OfSize(Theme.LeadSize).Shrinking().Rich().Grow()
                )
                .Spaced(Theme.SpaceS),
            Divider(),
            ui.SwapInfo,
            Well(Row(Icon("clock", 30), Hint("swap.requests.waiting").OneLine()).Spaced(12).Justified(Align.Center))
                .Padded(12),
            Row(
                    ui.EditButton = MainButton("swap.requests.edit", "edit").Grow(),
                    ui.ShareButton = IconButton("share", size: Theme.ControlHeight),
                    ui.DeleteButton = IconButton("trash", Theme.Coral, Theme.ControlHeight)
                )
                .Spaced(Theme.SpaceS)
        );
        return ui.On(card.Named("Active").Fill());
    }

    /// <summary>
    /// The kind selects the texts: "info" leads to swap.guest.info.title and swap.guest.info.text.
    /// The box is one slot narrower than the row and anchored to the right, which leaves the first
    /// slot uncovered.
    /// </summary>
    private static Node guestNotice(SwapRequestsMapping ui, string kind)
    {
        var button = GoldButton("swap.guest.complete_account");
        // Build calls this once per kind, and each call appends its button, so the view can wire
        // them in one loop. A mapping that is used for a second Build would keep the buttons of
        // the first.
        ui.CompleteAccountButtons = [.. ui.CompleteAccountButtons, button];
        return Box(Theme.Navy, Theme.Radius)
            .Shadowed(Theme.SmallShadow)
            .Node.AsColumn(
                Art("swap/public", 360),
                Heading($"swap.guest.{kind}.title").Centered(),
                Paragraph($"swap.guest.{kind}.text").Centered(),
                Buttons(button)
            )
            .Padded(2 * Theme.SpaceXL, Theme.SpaceL)
            .Spaced(Theme.SpaceM)
            .Justified(Align.Center)
            .Sized(widthOf(Slots - 1), SlotHeight)
            .At(Anchor.Right);
    }

    private static CreateRequestPopupMapping createPopup()
    {
        var ui = new CreateRequestPopupMapping { Backdrop = Backdrop() };
        ui.BackdropButton = ui.Backdrop.Node.Add<Button>();
        var close = DialogCloseButton();
        // The close button is not in the mapping. Its click is passed on to the backdrop's button,
        // so one handler in the popup's view serves both.
        close.Clicked += ui.BackdropButton.Click;
        ui.Popup = Dialog(
                Heading("swap.requests.choose").Centered(),
                Row(ui.CreatePublicRequestButton = choice("public"), ui.CreateGroupRequestButton = choice("team"))
                    .Spaced(Theme.SpaceM)
                    .Justified(Align.Center),
                close
            )
            .Sized(1100);
        return ui.On(Holder("CreateRequestPopup", ui.Backdrop, ui.Popup).Fill());
    }

    /// <summary>
    /// The audience, "public" or "team", is part of the picture's path and of the text keys, so
    /// another value needs its own picture and texts.
    /// </summary>
    private static Button choice(string audience) =>
        Pressable(
            Well(
                    Art($"swap/{audience}", 340),
                    Lead($"swap.request.title_{audience}").Centered().OneLine(),
                    Hint($"swap.requests.choose_{audience}").Centered()
                )
                .Named($"swap.request.title_{audience}")
                .Sized(480, 470)
        );
}
