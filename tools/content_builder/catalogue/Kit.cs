namespace Ostralbum.ContentBuilder.Catalogue;

/// <summary>A shirt: the names of its pattern and collar in the kit sheet, and its colours.</summary>
public sealed record Kit(string Pattern, string Collar, Color Shirt, Color Trim, Color Detail, Color Keeper);
