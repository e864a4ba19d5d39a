namespace Orvo.Hooks;

/// <summary>A chain of asynchronous steps that features hook into.</summary>
public interface IHook
{
    void Add(HookAction action);

    void Prepend(HookAction action);

    void Run(Action onFinish);
}
