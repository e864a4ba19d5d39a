namespace Orvo.UI.SafeArea;

/// <summary>The safe area of a phone with cut-outs, in fractions of the screen.</summary>
public sealed class Simulation(Rect normalizedPortrait, Rect normalizedLandscape)
{
    public static readonly Simulation IphoneX = new(
        new Rect(0, 0.04187192f, 1, 0.9039409f),
        new Rect(0.054187194f, 0.056f, 0.89162564f, 0.944f)
    );

    public static readonly Simulation IphoneXMax = new(
        new Rect(0, 0.03794643f, 1, 0.9129464f),
        new Rect(0.04910714f, 0.050724637f, 0.90178573f, 0.9492754f)
    );

    /// <summary>In pixels of the present screen.</summary>
    public Rect safeArea
    {
        get
        {
            var (width, height) = (Screen.Width, Screen.Height);
            var area = width < height ? normalizedPortrait : normalizedLandscape;
            return new Rect(area.X * width, area.Y * height, area.Width * width, area.Height * height);
        }
    }
}
