namespace Orvo.UI.Detectors;

/// <summary>A component that turns the pointer events of its node into signals.</summary>
public abstract class BaseDetector : Component;
