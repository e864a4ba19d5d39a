namespace Ostralbum.CodeBonusChance.Models;

/// <summary>The hints that the server is known to ask for.</summary>
public static class Hint
{
    public const string countdown = "countdown";
    public const string available = "available";
    public const string golden_completed = "golden_completed";
}
