namespace Ostralbum.ContentBuilder.Pages;

/// <summary>A sticker's place. Its size is the upright sticker's, also when it is rotated.</summary>
/// <param name="Marks">What is printed in the empty slot, such as its number and name, upright on the page.</param>
public sealed record Slot(int Index, int X, int Y, int Width, int Height, bool Rotated, List<Area> Marks);
