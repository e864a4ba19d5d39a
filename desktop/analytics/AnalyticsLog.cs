using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ostralbum.Desktop;

/// <summary>Writes one JSON line per analytics call to a file in the data folder. Nothing leaves the machine.</summary>
public sealed class AnalyticsLog(string dataFolder)
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A file of this size is set aside, in place of the one set aside before.</summary>
    public const int MaxBytes = 512 * 1024;

    private readonly string path = Path.Combine(dataFolder, FileName);

    public void Write(string service, string call, JsonObject? details = null)
    {
        var line = new
        {
            time = Clock.UtcNow,
            service,
            call,
            details,
        };
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
                File.Move(path, $"{path}.old", overwrite: true);
            File.AppendAllText(path, JsonSerializer.Serialize(line) + "\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write '{path}': {failure.Message}");
        }
    }
}
