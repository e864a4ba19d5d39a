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

    /// <summary>A local file could not be read.</summary>
    FileError,

    /// <summary>The handler of a download refused a piece of the body.</summary>
    Stopped,
}
