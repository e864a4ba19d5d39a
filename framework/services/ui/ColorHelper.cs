/*
 * Packs red, green and blue into one integer, with red in the highest byte, and prints or parses
 * it as hexadecimal; alpha is dropped.
 */
using System.Globalization;

namespace Orvo.UI;

/// <summary>Converts colours to and from channels of 0 to 255 and hexadecimal RRGGBB.</summary>
public static class ColorHelper
{
    public const float RgbMax = 255;

    public static Color RgbColor(float r, float g, float b, float a = RgbMax) =>
        new(r / RgbMax, g / RgbMax, b / RgbMax, a / RgbMax);

    public static Color HexColor(int rgb) => Color.FromRgb(rgb);

    public static int Hex(Color color) => (toByte(color.R) << 16) | (toByte(color.G) << 8) | toByte(color.B);

    public static string EncodeAsHex(Color color) => Hex(color).ToString("X6", CultureInfo.InvariantCulture);

    public static Color DecodeFromHex(string text) =>
        HexColor(int.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    /// <summary>
    /// The limit is on the squared distance, alpha included: one channel may differ by 0.09, but
    /// not by 0.1.
    /// </summary>
    public static bool Approximatly(Color a, Color b) =>
        new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).LengthSquared() < 0.01f;

    public static Color SetAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>
    /// Rounds up, so 0.5 becomes 128; the mask keeps the low eight bits.
    /// </summary>
    private static int toByte(float channel) => (int)MathF.Ceiling(channel * RgbMax) & 0xFF;
}
