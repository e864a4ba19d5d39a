namespace Orvo.Engine;

/// <summary>One player's copy of the game: where its files are and how it is set up.</summary>
public sealed record Installation
{
    public required string DataFolder { get; init; }
    public required string DeviceId { get; init; }
    public required ISecretProtector Secrets { get; init; }
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public string AppVersion { get; init; } = "1.0.0";
    public SystemLanguage Language { get; init; } = SystemLanguage.English;
    public bool IsDevelopment { get; init; }

    /// <summary>Deployment values under keys such as "Links:Sponsor".</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();
}
