namespace Ostralbum.Look;

public static partial class Kit
{
    /// <summary>Four corners, and a line of light that sweeps up and down between them.</summary>
    public static Node Viewfinder(float size)
    {
        var reach = size * 0.38f;
        var beam = Pill(Theme.Gold).Sized(size * 0.84f, 6).Shadowed(new Shadow(Theme.Gold, 18, Vector2.Zero));
        var sweep = new Clip().MoveY(beam, (0, reach), (1.4f, -reach), (2.8f, reach));
        return Art("codes/finder", size).Named("Viewfinder").Node.With(beam).Looping(sweep);
    }

    /// <summary>A wheel of light that turns slowly.</summary>
    public static Node Rays(float size, Color color)
    {
        const float TurnSeconds = 90;
        var rays = Art("desk/rays", size).Tinted(color);
        return rays.Node.Looping(new Clip().Turn(rays, (0, 0), (TurnSeconds, -360, Ease.Linear)));
    }

    /// <summary>One shot of confetti in the album's colours.</summary>
    public static ParticleEmitter Confetti(Between direction) =>
        new()
        {
            Look = ParticleLook.Confetti,
            Burst = 70,
            Lifetime = new Between(1.4f, 2.3f),
            Size = new Between(18, 32),
            Speed = new Between(500, 1900),
            Direction = direction,
            Spin = new Between(-300, 300),
            Gravity = 600,
            Drag = 2,
            Colors = [Theme.Gold, Theme.Coral, Theme.Teal, Theme.Paper],
        };

    /// <summary>Plays a clip over and over while the node is active.</summary>
    public static Node Looping(this Node node, Clip clip) =>
        node.Carrying(new Timeline(clip.Looping()) { AutoPlay = true });
}
