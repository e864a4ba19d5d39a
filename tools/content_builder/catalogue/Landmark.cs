namespace Ostralbum.ContentBuilder.Catalogue;

/// <summary>A country's stop on the trophy tour. A rotated one is a landscape picture.</summary>
public sealed record Landmark(string Label, bool Rotated);
