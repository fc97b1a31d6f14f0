/*
 * Holds the logger's settings and keeps them in step with the settings asset. The Set methods go
 * through Change, which makes sure the asset has been looked for, stores the value and then
 * updates the asset, unless the value came from there. Assigning a property directly stores the
 * value alone and neither loads nor updates the asset.
 */
namespace Solitaire.Services.Debugging;

public static partial class TeskDebug
{
    private const string ConfigPath = "Tesk Debug Config.json";

    private static readonly PerRun<Settings> State = new();

    public static LogCategory[]? VisibleLogCategories { get => State.Value.Categories; set => State.Value.Categories = value; }

    public static LogStyle CurrentStyle { get => State.Value.Style; set => State.Value.Style = value; }

    public static TextFormat CurrentFormat { get => State.Value.Format; set => State.Value.Format = value; }

    public static TextColor CurrentTextColor { get => State.Value.Color; set => State.Value.Color = value; }

    public static TextSize CurrentTextSize { get => State.Value.Size; set => State.Value.Size = value; }

    /// <summary>The settings asset, once <see cref="CheckConfig"/> has found it.</summary>
    public static TeskDebugConfig? Config => State.Value.Config;

    /// <summary>Looks for the settings asset, the first time only.</summary>
    public static void CheckConfig()
    {
        if (!State.Value.HasConfigSet)
        {
            // Set before loading, so that a Set method called from UpdateValues, which comes back
            // here through Change, does not load again. It also means that a missing asset is
            // looked for only once.
            State.Value.HasConfigSet = true;
            State.Value.Config = TeskDebugConfig.Load(ConfigPath);
            Config?.UpdateValues();
        }
    }

    public static void SetVisibleLogCategory(LogCategory[] category, bool setFromInspector = false) =>
        Change(() => VisibleLogCategories = category, setFromInspector);

    public static void SetLogStyle(LogStyle style, bool setFromInspector) => Change(() => CurrentStyle = style, setFromInspector);

    public static void SetTextFormat(TextFormat format, bool setFromInspector) =>
        Change(() => CurrentFormat = format, setFromInspector);

    public static void SetTextColor(TextColor color, bool setFromInspector) =>
        Change(() => CurrentTextColor = color, setFromInspector);

    public static void SetTextSize(TextSize size, bool setFromInspector) =>
        Change(() => CurrentTextSize = size, setFromInspector);

    /// <summary>
    /// Makes all categories visible by listing them, and updates the asset as well.
    /// </summary>
    public static void ResetVisibleLogCategory() => SetVisibleLogCategory(Enum.GetValues<LogCategory>());

    public static void ResetAllSettings()
    {
        // Comes first so that values applied while the asset loads cannot undo the reset. The four
        // values are then stored directly, and the last call updates the asset once, after all of
        // them are in place.
        CheckConfig();
        (CurrentStyle, CurrentFormat, CurrentTextColor, CurrentTextSize) = (default, default, default, default);
        ResetVisibleLogCategory();
    }

    /// <summary>A value that came from the asset is not copied back into it.</summary>
    private static void Change(Action store, bool setFromInspector)
    {
        // Must precede the store: the first call may load the asset, whose values would otherwise
        // be applied after the new one.
        CheckConfig();
        store();
        if (!setFromInspector)
        {
            Config?.UpdateInspectorValues();
        }
    }

    private sealed class Settings
    {
        public LogCategory[]? Categories { get; set; }

        public LogStyle Style { get; set; }

        public TextFormat Format { get; set; }

        public TextColor Color { get; set; }

        public TextSize Size { get; set; }

        public TeskDebugConfig? Config { get; set; }

        public bool HasConfigSet { get; set; }
    }
}
