namespace Ostralbum.Models;

/// <summary>Changes to the collection that are gathered, sent together, and answered through one of two callbacks.</summary>
public abstract class CollectionRequest(Action? onSuccess, Action<Error>? onError)
{
    /// <summary>True from sending to the answer. The request takes no new entries meanwhile.</summary>
    protected bool Active { get; private set; }

    public void Start() => Active = true;

    public void Finish(Error? error)
    {
        Active = false;
        if (error is null)
            onSuccess?.Invoke();
        else
            onError?.Invoke(error);
    }
}
