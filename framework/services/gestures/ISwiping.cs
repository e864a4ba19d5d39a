namespace Orvo.Gestures;

/// <summary>Reports horizontal swipes across the screen, unless somebody holds them off.</summary>
public interface ISwiping
{
    Signal SwipeLeft { get; }
    Signal SwipeRight { get; }
    bool IsEnabled { get; }

    void Delay(object delayer);
    void Finish(object delayer);
}
