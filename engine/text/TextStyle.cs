namespace Orvo.Engine;

/// <summary>What the markup says about one character.</summary>
internal readonly record struct TextStyle(
    bool Bold,
    bool Italic,
    bool Underline,
    bool Strikethrough,
    Color? Color,
    TextLink? Link
);
