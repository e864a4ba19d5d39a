/*
 * Keeps a colour as one packed number and derives tints by blending its three channels separately
 * towards another colour. The nested converter reads and writes JSON through the same six-digit
 * form that ToString gives to SVG.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ostralbum.ContentBuilder.Catalogue;

/// <summary>An opaque colour, written "#RRGGBB" in JSON and SVG alike.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Color(int Rgb)
{
    public static readonly Color White = new(0xFFFFFF);
    public static readonly Color Ink = new(0x101B33);
    public static readonly Color Navy = new(0x1B2F5B);
    public static readonly Color Coral = new(0xFF5D4F);
    public static readonly Color Gold = new(0xF6BB42);
    public static readonly Color Paper = new(0xFAF5E9);

    /// <summary>Perceived brightness from 0 to 1.</summary>
    public double Brightness => (0.299 * channel(16) + 0.587 * channel(8) + 0.114 * channel(0)) / 255;

    /// <summary>The colour in which text is readable on this one.</summary>
    public Color Contrast => Brightness > 0.56 ? Ink : White;

    /// <summary>
    /// A share of 0 keeps this colour and 1 gives the other; outside that range a channel could
    /// spill into its neighbours. White mixed half with Ink gives #888D99.
    /// </summary>
    public Color Mix(Color other, double share)
    {
        // A local function in a struct cannot capture this, so it works on a copy.
        var self = this;
        int mixed(int shift) => (int)Math.Round(double.Lerp(self.channel(shift), other.channel(shift), share)) << shift;
        return new(mixed(16) | mixed(8) | mixed(0));
    }

    /// <summary>
    /// Blends towards Ink rather than black, so a colour darker than Ink comes out lighter.
    /// </summary>
    public Color Darker(double share) => Mix(Ink, share);

    public Color Lighter(double share) => Mix(White, share);

    public override string ToString() => $"#{Rgb:X6}";

    private int channel(int shift) => (Rgb >> shift) & 0xFF;

    private sealed class Converter : JsonConverter<Color>
    {
        /// <summary>
        /// The length check keeps the number within 24 bits, and null or a short form such as
        /// "#FFF" ends in the exception.
        /// </summary>
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() is ['#', .. { Length: 6 } digits]
            && int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgb)
                ? new(rgb)
                : throw new JsonException($"\"{reader.GetString()}\" is not a colour of the form #RRGGBB.");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
