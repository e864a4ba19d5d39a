/*
 * Decides a line's console stream: Info to output, others to error.
 */
namespace Orvo.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}
