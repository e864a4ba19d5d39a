namespace Ostralbum.Look;

public static partial class Kit
{
    /// <summary>Stands a flat piece on one of the four sides of a box; side 0 is the front.</summary>
    /// <param name="distance">From the box's axis. A negative one makes an inner wall.</param>
    public static Node SideFace(Node piece, int side, float distance, float y = 0)
    {
        piece.LocalEulerAngles = new Vector3(0, side * 90, 0);
        piece.LocalPosition = Vector3.Transform(new Vector3(0, y, -distance), piece.LocalRotation);
        return piece.Carrying(new Face());
    }

    /// <summary>Lays a flat piece at a height of a box, looking up or down.</summary>
    public static Node LevelFace(Node piece, float y, bool looksUp = true)
    {
        piece.LocalEulerAngles = new Vector3(looksUp ? 90 : -90, 0, 0);
        piece.LocalPosition = new Vector3(0, y, 0);
        return piece.Carrying(new Face());
    }

    /// <summary>A round patch of colour that fades towards its rim: a glow, or the shadow under a thing.</summary>
    public static Shape Glow(Color color, float width, float height)
    {
        var glow = Disc(Theme.White, width).Named("Glow").Sized(width, height);
        glow.Gradient = Gradient.Radial(color, color.WithAlpha(color.A * 0.55f), color.WithAlpha(0));
        return glow;
    }
}
