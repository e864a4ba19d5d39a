namespace Orvo.UI;

/// <summary>Marks the button that closes its screen or popup: Escape presses it while nothing lies in front of it.</summary>
public sealed class EscapeCloses : Component;
