namespace Orvo.Engine.Injection;

/// <summary>Says which commands the events of a context run.</summary>
public sealed class CommandBinder
{
    private readonly Dictionary<object, CommandBinding> bindings = [];
    private readonly InjectionBinder injection;

    public CommandBinder(InjectionBinder injection, EventDispatcher events)
    {
        this.injection = injection;
        events.Dispatching += run;
    }

    /// <summary>The commands that run when the context has mapped its bindings.</summary>
    public CommandBinding OnStart => On(SceneContext.StartEvent);

    /// <summary>The binding of an event, to which more commands can be added. It is made on first use.</summary>
    public CommandBinding On(object key)
    {
        if (!bindings.TryGetValue(key, out var binding))
            bindings[key] = binding = new CommandBinding();
        return binding;
    }

    private void run(ContextEvent sent)
    {
        if (!bindings.TryGetValue(sent.Key, out var binding))
            return;
        if (binding.RunsOnce)
            bindings.Remove(sent.Key);
        binding.Execute(injection);
    }
}
