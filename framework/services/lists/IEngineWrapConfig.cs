namespace Orvo.UI.Lists;

/// <summary>What the owner of a recycling list decides: how slots are made, and what they show.</summary>
public interface IEngineWrapConfig
{
    Vector2 ItemSize { get; }

    ISlot BuildSlot(Node holder);

    void Fill(ISlot slot, int index);

    void Clear(ISlot slot);

    /// <summary>The range of the items in view has changed.</summary>
    void NotifyActiveRange();
}
