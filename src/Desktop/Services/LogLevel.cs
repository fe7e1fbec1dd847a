/*
 * Grades a log line by severity, from Info to Error.
 */
namespace BeanToCup.Desktop;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
