namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>Moves a thing on the desk between its resting pose and the one it takes under the pointer.</summary>
public sealed class HoverPlayer : Component
{
    public const string HoverAnimation = "HoverAnimation";
    public const string ReturnAnimation = "Return";

    public required Animator Animator;
    public float HoverDuration = 0.3f;

    public void Hover() => Animator.CrossFade(HoverAnimation, HoverDuration);

    public void Return() => Animator.CrossFade(ReturnAnimation, HoverDuration);
}
