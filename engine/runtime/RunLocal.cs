using System.Runtime.CompilerServices;

namespace Orvo.Engine;

/// <summary>
/// A value that outlives scenes but not the run of the game. It takes the place of a mutable static field, so that
/// one process can restart the game or run several side by side.
/// </summary>
public sealed class RunLocal<T>(Func<T> create)
{
    // Code that needs no engine, such as a logger in a unit test, still finds a value outside a run.
    private StrongBox<T>? outsideRun;

    public T Value
    {
        get => box.Value!;
        set => box.Value = value;
    }

    private StrongBox<T> box
    {
        get
        {
            if (Runtime.CurrentOrNull?.Locals is not { } locals)
                return outsideRun ??= new StrongBox<T>(create());

            if (!locals.TryGetValue(this, out var found))
                locals[this] = found = new StrongBox<T>(create());
            return (StrongBox<T>)found;
        }
    }
}
