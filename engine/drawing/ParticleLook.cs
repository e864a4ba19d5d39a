namespace Orvo.Engine;

/// <summary>What a particle looks like, and how it comes and goes.</summary>
public enum ParticleLook
{
    /// <summary>A four-pointed star that swells and shrinks.</summary>
    Sparkle,

    /// <summary>A soft dot that fades in and out.</summary>
    Glow,

    /// <summary>A fluttering scrap of paper.</summary>
    Confetti,

    /// <summary>A circle that widens as it fades.</summary>
    Ring,
}
