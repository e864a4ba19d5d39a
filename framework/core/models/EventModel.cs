namespace Orvo.Models;

/// <summary>A model that announces which of its attributes were written.</summary>
public abstract class EventModel : Model
{
    protected EventModel() { }

    protected EventModel(Dictionary<string, object?> initial)
        : base(initial) { }

    protected EventModel(string[] names)
        : base(names) { }

    public ModelChangeSignal ChangeSignal { get; } = new();

    public override object? this[string name]
    {
        get => base[name];
        protected set
        {
            // By identity: numbers and booleans are boxed anew, so writing them always notifies.
            if (ReferenceEquals(base[name], value))
                return;

            base[name] = value;
            NotifyChange(name);
        }
    }

    /// <summary>Notifies once with all the given names, whether or not their values differ.</summary>
    public override void Update(Dictionary<string, object?> data)
    {
        data.ForEach((name, value) => base[name] = value);
        NotifyChange(new ChangedAttributes(data));
    }

    public override void Clear()
    {
        base.Clear();
        NotifyChange(new ChangedAttributes());
    }

    protected void NotifyChange(string name) => NotifyChange(new ChangedAttributes(name));

    protected void NotifyChange(ChangedAttributes changed) => ChangeSignal.Dispatch(changed);
}
