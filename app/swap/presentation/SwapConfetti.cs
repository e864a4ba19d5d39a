namespace Ostralbum.Swap.Views.ExecuteSwap;

/// <summary>The cheer for a new sticker.</summary>
public static class SwapConfetti
{
    /// <summary>One burst each time its node appears.</summary>
    /// <param name="direction">In degrees, anticlockwise from the right.</param>
    public static ParticleEmitter Fountain(float direction) =>
        new Node("Confetti").Add(
            new ParticleEmitter
            {
                Look = ParticleLook.Confetti,
                PlaysOnEnable = true,
                Burst = 60,
                Lifetime = new(1.4f, 2.4f),
                Size = new(16, 28),
                Speed = new(600, 1700),
                Direction = new(direction - 28, direction + 28),
                Spin = new(-300, 300),
                Gravity = 700,
                Drag = 1.8f,
                Colors = [Theme.Gold, Theme.Coral, Theme.Teal, Theme.White],
            }
        );
}
