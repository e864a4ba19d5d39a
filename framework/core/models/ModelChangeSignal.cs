namespace Orvo.Models;

/// <summary>Dispatched after attributes of a model were written.</summary>
public sealed class ModelChangeSignal : Signal<ChangedAttributes>;
