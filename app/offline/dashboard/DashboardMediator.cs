/*
 * Listens for the view's AlbumSignal, which a click on the album or on the open button raises, and
 * switches to the virtual album.
 */
namespace Ostralbum.OfflineMode.Views;

/// <summary>Opens the album.</summary>
public sealed class DashboardMediator : SectionMediator
{
    [Inject]
    public DashboardView View { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked) => Listeners.Register(View.AlbumSignal, onAlbum);

    private void onAlbum() => Switcher.To(Screens.Dashboard.VirtualAlbum);
}
