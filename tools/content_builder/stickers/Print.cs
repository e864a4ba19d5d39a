namespace Ostralbum.ContentBuilder.Stickers;

/// <summary>What a sticker prints that must stay in sight, such as its name or a flag, by its centre.</summary>
/// <param name="Kind">"name", "number", "flag", "ribbon" or "badge".</param>
public sealed record Print(string Kind, int X, int Y, int Width, int Height);
