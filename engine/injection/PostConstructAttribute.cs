namespace Orvo.Engine.Injection;

/// <summary>Marks a method that runs once all injected properties are filled. Those of base classes run first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PostConstructAttribute : Attribute;
