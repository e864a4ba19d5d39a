namespace Orvo.Sections;

/// <summary>Reports a fade: false when it starts, true when it has finished.</summary>
public sealed class FadeSignal : Signal<bool>
{
    public void DispatchStart() => Dispatch(false);

    public void DispatchFinish() => Dispatch(true);
}
