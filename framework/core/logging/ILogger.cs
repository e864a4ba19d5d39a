namespace Orvo.Logging;

/// <summary>Writes diagnostic lines. A text function is only called when its line is printed.</summary>
public interface ILogger
{
    void Log(params object?[]? values);

    void Log(Func<string> text);

    void Warn(params object?[]? values);

    void Warn(Func<string> text);

    void Error(params object?[]? values);

    void Error(Func<string> text);

    /// <summary>Prints the exception whatever the level.</summary>
    void Exception(Exception exception);
}
