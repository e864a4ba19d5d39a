/*
 * Drops lines below a level that the loggers share, and puts the logger's name before the rest.
 * The overloads that take values wrap the joining in a function and pass it to the overload that
 * takes one, so both kinds end in print, which builds the text only after the level check.
 * Exception skips that check.
 */
using System.Globalization;

namespace Orvo.Logging;

/// <summary>Writes to the engine's log under a name.</summary>
public sealed class Logger(string name) : ILogger
{
    private static readonly RunLocal<Level> logLevel = new(() => Level.WARN);

    /// <summary>The lowest level that any logger prints.</summary>
    public static Level LogLevel
    {
        get => logLevel.Value;
        set => logLevel.Value = value;
    }

    public string Name { get; } = name;

    public void Log(params object?[]? values) => Log(() => join(values));

    public void Log(Func<string> text) => print(Level.LOG, Engine.Log.Info, text);

    public void Warn(params object?[]? values) => Warn(() => join(values));

    public void Warn(Func<string> text) => print(Level.WARN, Engine.Log.Warning, text);

    public void Error(params object?[]? values) => Error(() => join(values));

    public void Error(Func<string> text) => print(Level.ERROR, Engine.Log.Error, text);

    public void Exception(Exception exception) => Engine.Log.Exception(exception);

    // A lone null argument arrives in place of the array.
    private static string join(object?[]? values) =>
        string.Concat(
            (values ?? [null]).ConvertAll(value => string.Create(CultureInfo.InvariantCulture, $"{value ?? "null"} "))
        );

    private void print(Level level, Action<string> write, Func<string> text)
    {
        // Levels compare in declaration order: at WARN, a Log line is dropped while Warn and Error
        // lines pass.
        if (level >= LogLevel)
            write($"[{Name}] {text()}");
    }
}
