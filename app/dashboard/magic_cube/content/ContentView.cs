/*
 * Wraps a node so that a pool can reuse it: Acquire and Release only switch it on and off, so
 * position, rotation and scale carry over until they are set again. Init must run before
 * BuildContentOut, which needs the animator.
 */
using Orvo.Pooling;

namespace Ostralbum.Scenes.Dashboard.Views.MagicCube;

/// <summary>A pooled item of the cube; by itself, a pack.</summary>
public class ContentView : View, IPoolable, IContent
{
    public const string ContentOutAnimation = "ContentOut";

    private Animator animator = null!;

    public Node Me => Node;

    public Vector3 Position
    {
        set => Me.Position = value;
    }

    public Vector3 LocalRotation
    {
        get => Me.LocalEulerAngles;
        set => Me.LocalEulerAngles = value;
    }

    public Vector3 LocalScale
    {
        set => Me.LocalScale = value;
    }

    public virtual void Init() => animator = Require<Animator>();

    public void Acquire() => Node.Active = true;

    public void Release() => Node.Active = false;

    public IQueueable BuildContentOut() => new AnimatorCrossFade(animator, ContentOutAnimation);
}
