namespace Ostralbum.Look;

/// <summary>Where the moving part of a button rests, and the moves away from there and back.</summary>
internal sealed class RestingPose(Node target)
{
    // Anchored rather than local, so that the pose still holds when the button changes its size.
    private readonly Vector2 position = target.AnchoredPosition;
    private readonly Vector3 scale = target.LocalScale;

    public void TweenTo(float lift, Ease liftEase, float toScale, Ease scaleEase, float seconds)
    {
        target.MoveAnchoredTo(position + new Vector2(0, lift), seconds).Eased(liftEase);
        target.ScaleTo(toScale, seconds).Eased(scaleEase);
    }

    public void Restore()
    {
        target.AnchoredPosition = position;
        target.LocalScale = scale;
    }
}
