using Microsoft.Extensions.Logging;

namespace Ostralbum.LocalServer;

/// <summary>Everything that a host or a test can choose when it starts an <see cref="AlbumServer"/>.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the database and the outbox. It is created when missing, and closed to all but its owner.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The built content. A file is taken from the first folder that has it.</summary>
    public IReadOnlyList<string> ContentFolders { get; init; } = BuiltContent.DefaultFolders;

    /// <summary>Where to listen. Port 0 picks a free port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes packs, prizes and swaps repeatable. Tokens and ids never depend on it.</summary>
    public int? RandomSeed { get; init; }

    public Rules Rules { get; init; } = new();

    public SignOnClient Client { get; init; } = new();

    /// <summary>Adds log providers. Only warnings and errors are written, because addresses can hold tokens.</summary>
    public Action<ILoggingBuilder>? ConfigureLogging { get; init; }

    /// <summary>Sees each request first, so that a test can delay, break or record it.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Intercept { get; init; }
}
