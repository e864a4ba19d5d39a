using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSlot;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum;

/// <summary>The album section and its book, as both the online and the offline scene have them.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, ISwitcher switcher)
    {
        MapRoute(switcher);
        BindBook(injection, mediation);
        BindPopups(injection, mediation);
    }

    public static void MapRoute(ISwitcher switcher) =>
        switcher.Map<VirtualAlbumView>(Screens.Dashboard.VirtualAlbum, VirtualAlbumLayout.Path);

    /// <summary>The section, and the slots and badges on its pages.</summary>
    public static void BindBook(InjectionBinder injection, MediationBinder mediation)
    {
        mediation.Mediate<VirtualAlbumView, VirtualAlbumMediator>();
        injection.Singleton<VirtualAlbumSignals>();
        injection.Singleton<IAlbumService, AlbumService>();
        mediation.Mediate<Album.Pages.Slots.StickerView, StickerMediator>();
        mediation.Mediate<BadgeView, BadgeMediator>();
    }

    /// <summary>The popups of an empty slot and of a glued sticker.</summary>
    public static void BindPopups(InjectionBinder injection, MediationBinder mediation)
    {
        mediation.Mediate<SingleSlotView, SingleSlotMediator>();
        injection.Singleton<SingleSlotSignals>();
        mediation.Mediate<SingleStickerView, SingleStickerMediator>();
        injection.Singleton<SingleStickerSignals>();
    }
}
