namespace Solitaire.Engine;

/// <summary>The engine log of the running application.</summary>
public static class Log
{
    /// <summary>Lines lighter than this are dropped.</summary>
    public static LogLevel Filter
    {
        get => Application.Current.LogFilter;
        set => Application.Current.LogFilter = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    public static void Write(LogLevel level, string message) => Application.Current.WriteLog(level, message);
}
