namespace Orvo.Hooks;

/// <summary>Runs its steps one after another. A run uses up every step but the last.</summary>
public sealed class Hook : IHook
{
    private readonly List<HookAction> actions = [];

    public void Add(HookAction action) => actions.Add(action);

    public void Prepend(HookAction action) => actions.Insert(0, action);

    public void Run(Action onFinish)
    {
        if (actions.IsEmpty)
            onFinish();
        else
            actions[0](actions.Count == 1 ? onFinish : runRest);

        void runRest()
        {
            if (!actions.IsEmpty)
                actions.RemoveAt(0);
            Run(onFinish);
        }
    }
}
