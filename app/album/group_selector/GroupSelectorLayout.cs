/*
 * Builds the nodes of the group selector in code. Selector makes the button with an
 * OrvoGroupSelector attached, while Build fills a GroupSelectorMapping with the popup's parts for
 * GroupSelectorView to use. The cells come from a template that creates a GroupMapping for each,
 * and they share one collection of flags.
 */
using System.Linq;

namespace Ostralbum.Scenes.Dashboard.Views.GroupSelector;

/// <summary>The group selector's button, and its popup, in which all of the album's groups fit without scrolling.</summary>
public static class GroupSelectorLayout
{
    private const float Gap = 6;
    private const float BadgeSize = 44;

    private static readonly Vector2 cellSize = new(420, 58);

    public static SpriteAtlas Flags { get; } = new("art/groups");

    /// <summary>A pill with the current group's flag and name.</summary>
    public static OrvoGroupSelector Selector(OrvoGroupSelector.AmountType amountType, float width = 480)
    {
        var label = ButtonText().Grow();
        var icon = flag();
        var button = PillButton(label, Theme.White).Named("GroupSelector").Sized(width, 68);
        // Flag and arrow join the label in its parent, so PillButton must have placed the label in
        // one; without a parent they are left out.
        label.Node.Parent?.Padded(28, 0).With(icon, Icon("down", 32).Tinted(Theme.Ink));
        icon.Node.MoveToBack();
        return button.Node.Add(
            new OrvoGroupSelector
            {
                Button = button,
                Label = label,
                GroupIcon = icon,
                UsedAmountType = amountType,
            }
        );
    }

    public static Node Build(GroupSelectorMapping ui)
    {
        const int Padding = 36;
        var flags = flagSprites();
        var close = DialogCloseButton();
        ui.Backdrop = Backdrop();
        // The backdrop gets a button of its own, so that a click beside the dialog closes it like
        // the close button does.
        ui.CloseButtons = [close, ui.Backdrop.Node.Add<Button>()];
        // The template runs this for each cell, whereas the flags are collected once, above.
        ui.GroupPrefab = new Template("Group", () => cell(flags));
        ui.GroupHolder = Grid(cellSize).Spaced(Gap);
        // At most 13 * (58 + 6) = 832 high. Thirteen rows need 13 * 58 + 12 * 6 = 826, so 39
        // groups at three per line fit; more have to scroll.
        ui.GroupScrollRect = Scrolling(ui.GroupHolder).AtMost(height: 13 * (cellSize.Y + Gap));
        // The width follows from the grid: 3 * (420 + 6) + 2 * 36 = 1350. A change to cellSize,
        // Gap or GroupsPerLine carries through, but a narrower dialog could break the lines
        // earlier than GroupSelectorView reckons with.
        ui.Dialog = Dialog(Heading("group_selector.title").Centered(), ui.GroupScrollRect, close)
            .Padded(Padding)
            .Spaced(Theme.SpaceS)
            .Sized(GroupSelectorView.GroupsPerLine * (cellSize.X + Gap) + 2 * Padding);
        return Holder("GroupSelector", ui.Backdrop, ui.Dialog).Fill().InLayer(CanvasLayer.Selectors);
    }

    /// <summary>
    /// Chapters without a sprite in the atlas are skipped. The others get a prefixed copy of the
    /// name, such as "flag__x" for "x", because GroupView searches by that name.
    /// </summary>
    private static SpriteCollection flagSprites() =>
        new(
            AppConfig
                .VirtualAlbum.Album.Mapping.Select(chapter => Flags.GetSprite(chapter.GroupUid))
                .OfType<Sprite>()
                .Select(sprite => new Sprite(sprite.Texture, GroupView.SpritePrefix + sprite.Name))
        );

    private static Node cell(SpriteCollection flags)
    {
        var ui = new GroupMapping
        {
            DefaultBackground = Theme.PaperShade.WithAlpha(0.45f),
            HighlightBackground = Theme.Gold,
            FlagSprites = flags,
        };
        // The assignments inside the arguments store each part in the mapping while the row is
        // built, so GroupView later reaches the very nodes shown here.
        var row = Row(
                ui.GroupIcon = flag(),
                ui.GroupLabel = Paragraph().OfSize(Theme.CaptionSize).Weighted(FontWeight.Medium).OneLine().Grow(),
                ui.NewStickerAmountHolder = Badge(ui.NewStickerAmount = Lead(), Theme.DeepTeal, BadgeSize),
                ui.SwapStickerAmountHolder = Badge(ui.SwapStickerAmount = Lead(), Theme.Blue, BadgeSize),
                ui.MissingStickerAmountHolder = Badge(ui.MissingStickerAmount = Lead(), Theme.DeepCoral, BadgeSize)
            )
            .Spaced(Theme.SpaceS)
            .Padded(12, 0);
        ui.Button = FlatButton(row.OnPaper());
        return ui.On(Overlay(ui.BackgroundImage = Box(ui.DefaultBackground, Theme.SmallRadius), ui.Button));
    }

    // The outline keeps a white stripe from running into the paper.
    private static Picture flag()
    {
        var outline = Box(Color.Clear, 4).Fill();
        outline.Border = new Border(Theme.Line, 1.5f);
        return PictureFrame(60, 40).Also(frame => frame.Node.With(outline));
    }
}
