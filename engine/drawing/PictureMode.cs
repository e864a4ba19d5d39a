namespace Orvo.Engine;

/// <summary>How a picture's texture fills its rectangle.</summary>
public enum PictureMode
{
    Stretch,

    /// <summary>As large as fits whole, in its own shape, centred.</summary>
    KeepAspect,

    /// <summary>Covers the rectangle in its own shape; what sticks out is cut off.</summary>
    Cover,

    /// <summary>The corners keep their size, and the edges and the middle stretch.</summary>
    Sliced,

    /// <summary>Repeated at its own size, from the top left.</summary>
    Tiled,
}
