namespace Solitaire.Services.Debugging;

public static partial class TeskDebug
{
    /// <summary>What frames a message.</summary>
    public enum LogStyle
    {
        Default,
        Lines,
        Stars,
    }

    /// <summary>What messages are filtered by.</summary>
    public enum LogCategory
    {
        Default,
        Important,
        Not_Important,
    }

    /// <summary>The weight and slant of a message.</summary>
    public enum TextFormat
    {
        Default,
        Bold,
        Italic,
        Bold_Italic,
    }

    /// <summary>The colour of a message.</summary>
    public enum TextColor
    {
        Default,
        Red,
        Blue,
        Yellow,
        Green,
    }

    /// <summary>The size of a message.</summary>
    public enum TextSize
    {
        Default,
        Large,
        Small,
    }

    /// <summary>Whether a message is information, a warning or an error.</summary>
    public enum LogType
    {
        Default,
        Warning,
        Error,
    }
}
