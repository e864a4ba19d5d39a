namespace Orvo.Suspending;

/// <summary>A named holder, for a service that blocks input for more than one reason.</summary>
public sealed class DelayObject(string name)
{
    public override string ToString() => name;
}
