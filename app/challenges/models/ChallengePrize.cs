/*
 * Treats empty text like missing text, so an empty label makes the prize invalid.
 */
namespace Ostralbum.Challenges.Models;

/// <summary>What a challenge can win.</summary>
public sealed record ChallengePrize(string? label, string? description, string? image_url)
{
    public bool IsValid => !string.IsNullOrEmpty(label);
    public bool HasImage => !string.IsNullOrEmpty(image_url);
}
