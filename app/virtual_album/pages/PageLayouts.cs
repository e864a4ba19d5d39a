/*
 * Registers a builder for the cover, the back and each page in the album's mapping, under the path
 * by which PageLoader asks for it. A build reads the page's PageDesign, lays a node for each slot
 * over the printed art and captions, and then adds what the page's kind needs. Printed gives the
 * same art and captions without slots.
 */
using Ostralbum.Models.VirtualAlbum;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>The layouts of all pages, each built from its <see cref="PageDesign"/>.</summary>
public static class PageLayouts
{
    public static void Register(LayoutRegistry layouts)
    {
        register(AlbumWithPagesFactory.CoverUid, PageViewKind.PageView);
        register(AlbumWithPagesFactory.BackUid, PageViewKind.PageView);
        foreach (var entry in AppConfig.VirtualAlbum.Album.Mapping)
            entry.PagesPrefabs.ForEach(name => register(name, entry.ViewClass));

        // The design is read inside the lambda, so a name without one throws when that layout is
        // built.
        void register(string name, PageViewKind kind) =>
            layouts.Register<PageMapping>(PageLoader.PREFAB_BASE + name, ui => build(ui, name, kind));
    }

    /// <summary>The page as it comes from the printer: its art and captions.</summary>
    public static Node Printed(PageDesign design)
    {
        var sprite = Sprite.Load(design.Art);
        // A page without its art still works, so a missing file is reported rather than thrown.
        if (sprite is null)
            Log.Warning($"There is no picture \"{design.Art}\".");
        var art = new Picture { Sprite = sprite, TakesHits = false };
        return Holder("Page", design.Captions.ConvertAll(caption))
            .Sized(AlbumLayout.PageWidth, AlbumLayout.PageHeight)
            .Add(art);
    }

    /// <summary>Lets a control on a page be used through the hot spots that lie over it.</summary>
    public static Button UnderHotSpots(this Button button) => button.Carrying(new HitTargetMapping { Target = button });

    private static Node build(PageMapping ui, string name, PageViewKind kind)
    {
        var design = PageDesign.Of(name);
        // The slots share a node of their own, so that PageView.ActivateSlots can switch them off
        // while art and captions stay.
        ui.AllSlots = new SlotsMapping().On(Holder("AllSlots", design.Slots.ConvertAll(slot)));
        // PageManager looks for this Flattened on the page's node to paint the page ahead and to
        // forget that picture.
        var page = Printed(design).With(ui.AllSlots).Carrying(new Flattened());
        switch (kind)
        {
            case PageViewKind.TeamTavrinPageView:
                // Null when the design has no button; both fields of the mapping are then null
                // too.
                var video = addButton("album.page.video", "play");
                new TeamTavrinPageMapping { PlayVideoButton = video, PlayVideoHolder = video?.Node }.On(page);
                break;
            case PageViewKind.AchievementPageView:
                AchievementPageLayout.AddTo(page, name);
                break;
            case PageViewKind.TrophyTourLinkPageView:
                var link = addButton("album.page.tour", "external");
                new TrophyTourLinkPageMapping { OpenTrophyTourLinkButton = link, TrophyTourLinkHolder = link?.Node }.On(
                    page
                );
                break;
        }
        return page;

        Button? addButton(string key, string icon)
        {
            if (design.Button is not { } area)
                return null;
            var button = SmallButton(key, Theme.Gold, icon).UnderHotSpots();
            // The second Sized replaces the designed height with the theme's, so only the width
            // and the centre come from the design.
            page.With(placed(button, area).Sized(area.Width, Theme.SmallControlHeight));
            return button;
        }
    }

    private static Node caption(PageDesign.CaptionPlace place)
    {
        var label = place.IsHeading
            ? Heading(place.Key).OneLine()
            : Paragraph(place.Key).Weighted(FontWeight.Medium).Shrinking();
        return placed(label.OfSize(place.Size).Tinted(place.Color).AlignedText(place.Align), place.Area);
    }

    /// <summary>
    /// The area is that of the upright sticker, so a rotated slot keeps its width and height and is
    /// turned as a whole; StickerChallengeView.inSlot relies on these -90 degrees. Marks move from
    /// page coordinates to ones around the slot's centre: with the centre at (100, 50), a mark
    /// whose Min is (80, 20) gets (-20, -30), its size unchanged.
    /// </summary>
    private static Node slot(PageDesign.SlotPlace place) =>
        new SlotMapping
        {
            Index = place.Index,
            Marks = place.Marks.ConvertAll(mark => new Rect(mark.Min - place.Area.Center, mark.Size)),
        }.On(placed(new Node($"Slot {place.Index}"), place.Area).Turned(place.Rotated ? -90 : 0));

    /// <summary>
    /// Areas count from the page's middle with y up, so their centres serve unchanged as offsets
    /// from the centre anchor.
    /// </summary>
    private static Node placed(Node node, Rect area) =>
        node.Sized(area.Width, area.Height).At(Anchor.Center, area.Center.X, area.Center.Y);
}
