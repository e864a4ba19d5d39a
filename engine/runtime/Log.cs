namespace Orvo.Engine;

/// <summary>The engine's log. Lines go to the current run's sink, or to the console outside a run.</summary>
public static class Log
{
    public static void Info(string message) => write(LogSeverity.Info, message);

    public static void Warning(string message) => write(LogSeverity.Warning, message);

    public static void Error(string message) => write(LogSeverity.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    public static void ToConsole(LogSeverity severity, string message)
    {
        if (severity == LogSeverity.Info)
            Console.WriteLine(message);
        else
            Console.Error.WriteLine($"{(severity == LogSeverity.Warning ? "warning" : "error")}: {message}");
    }

    /// <summary>Runs game code whose failure must not take the rest of the frame with it.</summary>
    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    public static void Guard(Action action) => Guard(action, static run => run());

    private static void write(LogSeverity severity, string message) =>
        (Runtime.CurrentOrNull?.LogSink ?? ToConsole)(severity, message);
}
