namespace Orvo.Logging;

/// <summary>How much a log line matters, least first.</summary>
public enum Level
{
    LOG,
    WARN,
    ERROR,
}
