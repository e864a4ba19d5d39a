namespace Ostralbum.ContentBuilder.Pages;

/// <summary>The room for a translated text, which the game writes on the page.</summary>
public sealed record Caption(
    string Key,
    int X,
    int Y,
    int Width,
    int Height,
    int Size,
    Color Color,
    string Align = "left",
    bool Heading = true
);
