namespace Orvo.UI.Lists;

/// <summary>One cell of a recycling list's fixed pool.</summary>
public interface ISlot
{
    /// <summary>The anchored position inside the list's content.</summary>
    Vector3 LocalPosition { get; set; }

    string DebugName { get; set; }
}
