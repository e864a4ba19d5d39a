namespace Ostralbum.ContentBuilder.Catalogue;

/// <summary>The colours of a team's pages and crest.</summary>
public sealed record TeamColors(Color Primary, Color Secondary, Color Accent);
