namespace Ostralbum.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    /// <summary>Runs the local server inside the process and plays against it.</summary>
    public bool Online { get; init; }

    /// <summary>A server that runs elsewhere.</summary>
    public Uri? Server { get; init; }
    public string? DataFolder { get; init; }
    public SystemLanguage? Language { get; init; }
    public WindowSize? Size { get; init; }
    public bool Development { get; init; }
    public string? Link { get; init; }
}
