namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;

/// <summary>The reference points of the open book, in the space of the album panel, whose origin is mid-spine.</summary>
public sealed class AlbumDimensions(Node albumPanel)
{
    public float PageWidth { get; } = albumPanel.Size.X / 2;

    public float PageHeight { get; } = albumPanel.Size.Y;

    public float PageDiagonal => float.Hypot(PageWidth, PageHeight);

    /// <summary>From an end of the spine to the middle of an outer edge.</summary>
    public float HalfPageDiagonal => float.Hypot(PageWidth, PageHeight / 2);

    /// <summary>Long enough to cover any fold.</summary>
    public float ShadowHeight => PageWidth / 2 + PageDiagonal;

    public Vector3 BottomSpine => point(0, -1);

    public Vector3 BottonRightEdge => point(1, -1);

    public Vector3 BottomLeftEdge => point(-1, -1);

    public Vector3 MiddleSpine => point(0, 0);

    public Vector3 MiddleRightEdge => point(1, 0);

    public Vector3 MiddleLeftEdge => point(-1, 0);

    public Vector3 TopSpine => point(0, 1);

    public Vector3 TopRightEdge => point(1, 1);

    public Vector3 TopLeftEdge => point(-1, 1);

    private Vector3 point(int column, int row) => new(column * PageWidth, row * PageHeight / 2, 0);
}
