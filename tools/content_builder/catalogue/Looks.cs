namespace Ostralbum.ContentBuilder.Catalogue;

/// <summary>The range of skin tones (0 to 9) and the family of hair that a squad is drawn from.</summary>
public sealed record Looks(int LightestSkin, int DarkestSkin, string Hair);
