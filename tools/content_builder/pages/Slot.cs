namespace Ostralbum.ContentBuilder.Pages;

/// <summary>A sticker's place. Its size is the upright sticker's, also when it is rotated.</summary>
public sealed record Slot(int Index, int X, int Y, int Width, int Height, bool Rotated);
