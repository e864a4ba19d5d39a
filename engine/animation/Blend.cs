namespace Orvo.Engine;

/// <summary>The value at a share of the way between two others. Shares outside 0 to 1 overshoot.</summary>
public delegate T Blend<T>(T from, T to, float share);
