namespace Orvo.Engine.Injection;

/// <summary>Marks a property that the scene's context fills, with the binding of that name if one is given.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class InjectAttribute(object? name = null) : Attribute
{
    public object? Name { get; } = name;
}
