namespace Ostralbum.Look;

/// <summary>The colours, type sizes and spacing of every screen. Lengths are canvas units.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.FromRgb(0x101B33);
    public static readonly Color Navy = Color.FromRgb(0x1B2F5B);
    public static readonly Color Blue = Color.FromRgb(0x27458A);
    public static readonly Color Teal = Color.FromRgb(0x12A594);
    public static readonly Color Coral = Color.FromRgb(0xFF5D4F);
    public static readonly Color Gold = Color.FromRgb(0xF6BB42);
    public static readonly Color Paper = Color.FromRgb(0xFAF5E9);
    public static readonly Color White = Color.White;

    /// <summary>Teal and coral that are dark enough for text on paper, and for white text on them.</summary>
    public static readonly Color DeepTeal = Color.FromRgb(0x0B8577);
    public static readonly Color DeepCoral = Color.FromRgb(0xD93A36);

    /// <summary>Lines, tracks and wells on paper.</summary>
    public static readonly Color PaperShade = Color.FromRgb(0xE8E0CC);

    /// <summary>Text on the felt and on dark panels. Paper surfaces turn these three into their ink twins.</summary>
    public static readonly Color Text = Color.FromRgb(0xFFFDF8);
    public static readonly Color TextMuted = Color.FromRgb(0xB9CFD2);
    public static readonly Color Accent = Color.FromRgb(0xF8C453);

    public static readonly Color InkMuted = Color.FromRgb(0x566079);
    public static readonly Color Disabled = Color.FromRgb(0xB4BAC4);
    public static readonly Color Veil = Color.FromRgb(0x06101C).WithAlpha(0.72f);
    public static readonly Color PanelFill = Ink.WithAlpha(0.62f);
    public static readonly Color BarFill = Ink.WithAlpha(0.88f);
    public static readonly Color Line = Color.FromRgb(0x8794A8).WithAlpha(0.3f);

    public const float DisplaySize = 84;
    public const float TitleSize = 54;
    public const float HeadingSize = 40;
    public const float LeadSize = 34;
    public const float BodySize = 30;
    public const float CaptionSize = 27;
    public const float SmallSize = 24;

    /// <summary>No text is ever smaller.</summary>
    public const float MinTextSize = 22;

    public const float SpaceXS = 8;
    public const float SpaceS = 16;
    public const float SpaceM = 24;
    public const float SpaceL = 40;
    public const float SpaceXL = 64;

    public const float SmallRadius = 16;
    public const float Radius = 28;
    public const float ControlHeight = 76;
    public const float SmallControlHeight = 56;
    public const float RoundButtonSize = 84;
    public const float IconSize = 44;
    public const float DialogWidth = 880;

    /// <summary>The height of the strip that holds a page's title and its round buttons.</summary>
    public const float HeaderHeight = 164;

    public static readonly Shadow SmallShadow = new(Color.Black.WithAlpha(0.32f), 10, new Vector2(0, -4));
    public static readonly Shadow LargeShadow = new(Color.Black.WithAlpha(0.5f), 40, new Vector2(0, -18));

    public static Color Darker(Color color, float amount = 0.3f) =>
        Color.Lerp(color, Color.Black.WithAlpha(color.A), amount);
}
