namespace Ostralbum.Look;

/// <summary>Shows one of two variants, by the shape of its own rectangle.</summary>
public sealed class ActivationChangeBySize : EveryFrameBehaviour
{
    public float ChangeAtAspectRatio = 16f / 9;
    public required Node ActivateWhileSmaller;
    public required Node ActivateWhileLarger;

    protected override void Apply()
    {
        var isSmaller = ChangeAtAspectRatio > Node.Size.X / Node.Size.Y;
        ActivateWhileSmaller.Active = isSmaller;
        ActivateWhileLarger.Active = !isSmaller;
    }
}
