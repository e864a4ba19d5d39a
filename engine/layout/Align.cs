namespace Orvo.Engine;

/// <summary>Where something sits in the room it is given. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Takes all of the room. Text cannot, and sits at the start.</summary>
    Stretch,
}
