namespace Solitaire.Engine;

/// <summary>The weight of a log line, lightest first.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
