/*
 * Creates the album view from its prefab once injection is done and keeps it; until Init has run,
 * Album is null.
 */
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;

namespace Ostralbum.Services;

/// <summary>Builds the book, hidden, among the scene's sections.</summary>
public sealed class AlbumService : IAlbumService
{
    public const string AlbumPrefab = "Scenes/Dashboard/VirtualAlbum/Album/Album";

    public AlbumView Album { get; private set; } = null!;

    [PostConstruct]
    public void Init() => Album = EngineFactory.Create<AlbumView>(AlbumPrefab);
}
