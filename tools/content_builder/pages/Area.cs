namespace Ostralbum.ContentBuilder.Pages;

/// <summary>A rectangle on a page, by its centre.</summary>
public sealed record Area(int X, int Y, int Width, int Height);
