using Ostralbum.Models.VirtualAlbum;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>A page whose view exists.</summary>
public sealed record LoadedPage(IPageView View, int PageIndex, Page Page);
