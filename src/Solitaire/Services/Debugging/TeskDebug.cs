using System.Diagnostics;

namespace Solitaire.Services.Debugging;

/// <summary>The developers' logger. Calls to it are compiled in only where <see cref="BuildSymbol"/> is defined.</summary>
public static partial class TeskDebug
{
    public const string BuildSymbol = "TESK_DEBUG";

    [Conditional(BuildSymbol)]
    public static void Log<T>(
        T message,
        LogStyle style = default,
        LogCategory category = default,
        TextFormat format = default,
        TextColor color = default,
        TextSize size = default) => PrintLog($"{message}", style, category, format, color, size, LogType.Default);

    [Conditional(BuildSymbol)]
    public static void LogWarning<T>(
        T message,
        LogStyle style = default,
        LogCategory category = default,
        TextFormat format = default,
        TextColor color = default,
        TextSize size = default) => PrintLog($"{message}", style, category, format, color, size, LogType.Warning);

    [Conditional(BuildSymbol)]
    public static void LogError<T>(
        T message,
        LogStyle style = default,
        LogCategory category = default,
        TextFormat format = default,
        TextColor color = default,
        TextSize size = default) => PrintLog($"{message}", style, category, format, color, size, LogType.Error);

    /// <summary>Writes a message of a visible category. The engine log is plain text, so no decoration is applied.</summary>
    public static void PrintLog(
        string logMsg, LogStyle style, LogCategory category, TextFormat format, TextColor color, TextSize size, LogType type)
    {
        CheckConfig();
        if (IsLogCategoryVisible(category))
        {
            Engine.Log.Write(LevelOf(type), logMsg);
        }
    }

    /// <summary>Until categories have been chosen, all are visible.</summary>
    public static bool IsLogCategoryVisible(LogCategory category) => VisibleLogCategories?.Contains(category) ?? true;

    private static LogLevel LevelOf(LogType type) => type switch
    {
        LogType.Warning => LogLevel.Warning,
        LogType.Error => LogLevel.Error,
        _ => LogLevel.Info,
    };
}
