/*
 * Grades log lines; Diagnostics.Miss picks the Log method to call by it.
 */
namespace Pravu.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
