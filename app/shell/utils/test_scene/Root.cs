namespace Ostralbum.Utils.Tests;

/// <summary>Starts an empty context on demand.</summary>
public sealed class Root : Component
{
    public Context? Context { get; private set; }

    public void ForceAwake()
    {
        Context = new Context(Node);
        Context.Start();
    }
}
