namespace Orvo.Engine;

/// <summary>How a web request ended.</summary>
public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No complete reply arrived.</summary>
    ConnectionError,

    /// <summary>The server answered with a status of 400 or more, or redirected a download.</summary>
    ProtocolError,

    /// <summary>A local file could not be read or written.</summary>
    FileError,
}
