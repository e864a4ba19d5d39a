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
        switcher.Map<VirtualAlbumView>(Screens.Dashboard.VirtualAlbum, VirtualAlbumLayout.Path);
        injection.Singleton<VirtualAlbumSignals>();
        injection.Singleton<IAlbumService, AlbumService>();
        injection.Singleton<SingleSlotSignals>();
        injection.Singleton<SingleStickerSignals>();
        mediation.Mediate<VirtualAlbumView, VirtualAlbumMediator>();
        mediation.Mediate<Album.Pages.Slots.StickerView, StickerMediator>();
        mediation.Mediate<BadgeView, BadgeMediator>();
        mediation.Mediate<SingleSlotView, SingleSlotMediator>();
        mediation.Mediate<SingleStickerView, SingleStickerMediator>();
    }
}
