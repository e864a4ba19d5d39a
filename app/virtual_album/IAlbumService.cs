using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;

namespace Ostralbum.Services;

/// <summary>Holds the one book that a scene's screens share.</summary>
public interface IAlbumService
{
    AlbumView Album { get; }
}
