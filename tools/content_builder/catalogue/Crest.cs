namespace Ostralbum.ContentBuilder.Catalogue;

/// <summary>The names of a crest's three parts in the crest sheet.</summary>
public sealed record Crest(string Shape, string Field, string Device);
