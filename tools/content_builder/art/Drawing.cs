namespace Ostralbum.ContentBuilder.Art;

/// <summary>A finished picture, and the sheet to blame if it cannot be rendered.</summary>
public sealed record Drawing(string File, int Width, int Height, Markup Body)
{
    public const string SvgNamespace = "http://www.w3.org/2000/svg";

    public string Svg =>
        $"""<svg xmlns="{SvgNamespace}" width="{Width}" height="{Height}" viewBox="0 0 {Width} {Height}">{Body.Text}</svg>""";

    public Drawing TurnedAnticlockwise() =>
        new(File, Height, Width, Body.Transformed($"translate(0 {Width}) rotate(-90)"));
}
