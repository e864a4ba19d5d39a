namespace Orvo.Engine;

/// <summary>An invisible rectangle that takes hits.</summary>
public sealed class HitArea : Graphic;
