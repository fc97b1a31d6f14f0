using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using static Solitaire.Services.Debugging.TeskDebug;

namespace Solitaire.Services.Debugging;

/// <summary>The logger's settings as a resource that a developer edits.</summary>
public sealed partial class TeskDebugConfig
{
    public LogStyle LogStyle { get; set; }

    public TextFormat TextFormat { get; set; }

    public TextColor TextColor { get; set; }

    public TextSize TextSize { get; set; }

    public LogCategory[]? VisibleLogTypes { get; set; } = Enum.GetValues<LogCategory>();

    /// <summary>Null if the game has no such resource.</summary>
    public static TeskDebugConfig? Load(string path) =>
        Assets.List(path).Contains(path) ? JsonSerializer.Deserialize(Assets.ReadText(path), Json.Default.TeskDebugConfig) : null;

    /// <summary>Copies the logger's settings into this asset.</summary>
    public void UpdateInspectorValues()
    {
        (LogStyle, TextFormat, TextColor, TextSize) = (CurrentStyle, CurrentFormat, CurrentTextColor, CurrentTextSize);
        VisibleLogTypes = VisibleLogCategories;
    }

    /// <summary>Hands this asset's settings to the logger, in a build that logs.</summary>
    [Conditional(BuildSymbol)]
    public void UpdateValues()
    {
        (CurrentStyle, CurrentFormat, CurrentTextColor, CurrentTextSize) = (LogStyle, TextFormat, TextColor, TextSize);
        VisibleLogCategories = VisibleLogTypes;
    }

    public void ResetSettings()
    {
        (LogStyle, TextFormat, TextColor, TextSize) = (default, default, default, default);
        VisibleLogTypes = Enum.GetValues<LogCategory>();
        UpdateValues();
    }

    [JsonSourceGenerationOptions(
        GenerationMode = JsonSourceGenerationMode.Metadata,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        UseStringEnumConverter = true)]
    [JsonSerializable(typeof(TeskDebugConfig))]
    private sealed partial class Json : JsonSerializerContext;
}
