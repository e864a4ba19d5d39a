namespace Orvo.Engine.Injection;

/// <summary>The commands that one event runs, in the order in which they were added.</summary>
public sealed class CommandBinding
{
    private readonly List<Func<Command>> commands = [];
    private bool isSequence;

    internal bool RunsOnce { get; private set; }

    public CommandBinding Run<TCommand>()
        where TCommand : Command, new()
    {
        commands.Add(() => new TCommand());
        return this;
    }

    /// <summary>Makes each command wait for the one before it to let go.</summary>
    public CommandBinding AsSequence()
    {
        isSequence = true;
        return this;
    }

    public CommandBinding OnlyOnce()
    {
        RunsOnce = true;
        return this;
    }

    internal void Execute(InjectionBinder injection, int first = 0)
    {
        for (var index = first; index < commands.Count; index++)
        {
            var command = injection.Inject(commands[index]());
            command.Execute();
            if (isSequence && command.IsHeld)
            {
                var next = index + 1;
                command.WhenLetGo(() => Execute(injection, next));
                return;
            }
        }
    }
}
