namespace Ostralbum.Desktop;

/// <summary>The size of the window in the desktop's units, which a high-density screen fills with more pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Minimum => new(960, 540);
    public static WindowSize Maximum => new(8192, 8192);

    public override string ToString() => $"{Width}x{Height}";
}
