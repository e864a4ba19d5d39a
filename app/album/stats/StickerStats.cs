/*
 * Holds one answer about a sticker: single values that are set at construction, and two lists that
 * the mapper fills afterwards, where each row carries its own category.
 */
namespace Ostralbum.Models;

/// <summary>What the server has to tell about one sticker.</summary>
public sealed class StickerStats
{
    public bool unlocked { get; init; }
    /// <summary>
    /// Stays -1 when no prize is given, which keeps that case apart from a prize of 0.
    /// </summary>
    public long unlock_prize { get; init; } = -1;
    public List<StickerImage> images { get; } = [];
    public List<StickerStatistic> statistics { get; } = [];
    public string? large_image_url { get; init; }
    public string? external_stats_url { get; init; }

    public bool HasLargeImage => !string.IsNullOrEmpty(large_image_url);
    public bool HasExternalStats => !string.IsNullOrEmpty(external_stats_url);

    public override string ToString()
    {
        var pictures = images.ConvertAll(image => $"{image.label}: {image.url}").Join(", ");
        return $"<StickerStats unlocked={unlocked} prize={unlock_prize} images=[{pictures}]>";
    }
}
