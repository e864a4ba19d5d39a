using Orvo.Pooling;

namespace Orvo.Particles;

/// <summary>A pooled set of particle systems whose starting and stopping are queue steps.</summary>
public sealed class Decor : View, IPoolable
{
    private Node? target;
    private bool followTarget;
    private Node? originalParent;

    /// <summary>The seconds that each step waits after acting, for the particles to fade.</summary>
    public float Duration { get; set; } = 1;

    public ParticleEmitter?[] Particles { get; set; } = [];

    public Node Go => Node;

    public Node Me => Node;

    public IQueueable Build() => actAndWait(() => Particles, system => system.Play());

    /// <summary>Starts only the systems at these indexes; an index without one is ignored.</summary>
    public IQueueable BuildWithIndexes(params int[] indexes) =>
        actAndWait(
            () => indexes.ConvertAll(index => index >= 0 && index < Particles.Length ? Particles[index] : null),
            system => system.Play()
        );

    public IQueueable BuildOut() => actAndWait(() => Particles, system => system.Stop());

    public void Reposition(Node target, bool followTarget)
    {
        Me.Position = target.Position;
        this.target = target;
        this.followTarget = followTarget;
    }

    /// <summary>Sets the parent that the decoration returns to when it is released.</summary>
    public void SetOriginalParent(Node? parent) => originalParent = parent;

    public void Activate() => setActive(true);

    public void Deactivate() => setActive(false);

    public void Acquire() => Activate();

    public void Release()
    {
        if (!IsDestroyed && originalParent is { IsAlive: true })
            ViewHelper.MakeChild(originalParent, Go);
        Deactivate();
    }

    // Late, so that it does not trail a tweened target by a frame.
    protected override void OnLateUpdate()
    {
        if (followTarget && target is { IsAlive: true })
            Me.Position = target.Position;
    }

    private void setActive(bool active)
    {
        if (!IsDestroyed)
            Go.Active = active;
    }

    private Script actAndWait(Func<ParticleEmitter?[]> choose, Action<ParticleEmitter> act)
    {
        return Q.Script(Q.Delegation(actOnAll), Q.Timeout(Duration));

        void actOnAll()
        {
            foreach (var system in choose())
            {
                if (system is { IsAlive: true })
                    act(system);
            }
        }
    }
}
