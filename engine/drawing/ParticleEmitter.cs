using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvo.Engine;

/// <summary>
/// Sends out particles from anywhere in its node's rectangle; they move with the node. An emitter without a size is a
/// point, and its particles face the viewer. Deactivating it removes them.
/// </summary>
public sealed class ParticleEmitter : Graphic
{
    private const int MostParticles = 500;

    // Seeded by creation, so that neighbours differ but a run repeats.
    private static readonly RunLocal<Random> seeds = new(() => new Random(1));

    private readonly Random random = new(seeds.Value.Next());
    private readonly List<Particle> particles = [];
    private float due;
    private bool isEmitting;

    public ParticleEmitter() => TakesHits = false;

    public ParticleLook Look { get; set; }

    /// <summary>Whether it plays whenever it becomes active.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>How many particles leave at once when it is played.</summary>
    public int Burst { get; set; }

    /// <summary>How many particles leave per second until it is stopped.</summary>
    public float Rate { get; set; }

    /// <summary>In seconds.</summary>
    public Between Lifetime { get; set; } = 1;

    public Between Size { get; set; } = 24;

    public Between Speed { get; set; }

    /// <summary>In degrees, anticlockwise from the right.</summary>
    public Between Direction { get; set; } = new(0, 360);

    /// <summary>In degrees per second.</summary>
    public Between Spin { get; set; }

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles lose their speed: by the factor e in 1 / Drag seconds.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these, multiplied by <see cref="Graphic.Color"/>.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>Whether it is still sending particles out, or some are still alive.</summary>
    public bool IsPlaying => isEmitting || particles.Count > 0;

    public int ParticleCount => particles.Count;

    protected internal override float Overhang =>
        Size.Max + (Speed.Max + Math.Abs(Gravity) * Lifetime.Max / 2) * Lifetime.Max;

    internal override bool FacesViewer => Node.Size == Vector2.Zero;

    /// <summary>Does nothing on an inactive node.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled)
            return;
        isEmitting = Rate > 0;
        for (var i = 0; i < Burst; i++)
            emit();
        Redraw();
    }

    /// <summary>Sends out no more particles; those under way live to their end.</summary>
    public void Stop() => isEmitting = false;

    protected internal override void Draw(in DrawContext context)
    {
        if (!IsPlaying)
            return;

        context.KeepDrawing();
        var canvas = context.Canvas;
        canvas.Translate(-Node.Rect.Left, Node.Rect.Top);
        var stamp = ParticleStamps.For(Look);
        var tint = Color.WithAlpha(Alpha * context.Opacity);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var (scale, alpha) = appearanceOf(particle);
            var half = scale * particle.Size / 2;
            context.Paint.Color = (particle.Color * tint * Color.White.WithAlpha(alpha)).ToSkia();
            canvas.Save();
            canvas.Translate(particle.Position.X, -particle.Position.Y);
            canvas.RotateDegrees(-particle.Angle - particle.Spin * particle.Age);
            canvas.DrawImage(
                stamp,
                new SKRect(-half.X, -half.Y, half.X, half.Y),
                Texture.SamplingFor(stamp, 2 * half * context.PixelsPerUnit),
                context.Paint
            );
            canvas.Restore();
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        var seconds = Clock.DeltaTime;
        var kept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept - Vector2.UnitY * Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        if (!isEmitting)
            return;
        for (due += Rate * seconds; due >= 1; due--)
            emit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        particles.Clear();
    }

    private void emit()
    {
        if (particles.Count >= MostParticles)
            return;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Pick(random)));
        particles.Add(
            new Particle
            {
                Position = Node.Rect.Min + Node.Size * new Vector2(random.NextSingle(), random.NextSingle()),
                Velocity = new Vector2(cos, sin) * Speed.Pick(random),
                Size = Size.Pick(random),
                Angle = Look == ParticleLook.Confetti ? random.NextSingle() * 360 : 0,
                Spin = Spin.Pick(random),
                Lifetime = Lifetime.Pick(random),
                Color = Colors[random.Next(Colors.Count)],
            }
        );
    }

    private (Vector2 Scale, float Alpha) appearanceOf(in Particle particle)
    {
        const float FlutterPerSecond = 9;

        var t = particle.Age / particle.Lifetime;
        var swell = MathF.Sin(MathF.Sqrt(t) * MathF.PI);
        var flutter = Math.Abs(MathF.Cos(particle.Angle + particle.Age * FlutterPerSecond));
        return Look switch
        {
            ParticleLook.Sparkle => (new Vector2(swell), 1),
            ParticleLook.Glow => (Vector2.One, swell),
            ParticleLook.Confetti => (new Vector2(1, float.Lerp(0.15f, 1, flutter)), Math.Min(1, 4 * (1 - t))),
            _ => (new Vector2(1 - (1 - t) * (1 - t)), 1 - t * t),
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Angle;
        public float Spin;
        public float Age;
        public float Lifetime;
        public Color Color;
    }
}
