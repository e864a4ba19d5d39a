namespace Orvo.Engine;

/// <summary>The room that a text is set in, and the rules for setting it.</summary>
internal readonly record struct TextBox(
    Vector2 Size,
    float FontSize,
    float MinFontSize,
    float LineSpacing,
    bool Wrap,
    bool Ellipsis,
    Align Horizontal,
    Align Vertical
);
