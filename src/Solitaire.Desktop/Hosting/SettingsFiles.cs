/*
 * Builds the settings in two passes of one routine: the defaults of GameSettings are overlaid with
 * the program folder's file, and the outcome with the data folder's. A pass ends either in a
 * changed copy or, when its file is missing or unusable, in the very settings it was given, so a
 * file is never half applied.
 */
using System.Text.Json;
using Solitaire.Engine.Storage;

namespace Solitaire.Desktop.Hosting;

/// <summary>Reads the settings.json shipped with the game, and over it, key by key, the one in the data folder.</summary>
public static class SettingsFiles
{
    private const string FileName = "settings.json";
    private const int MaxBytes = 64 * 1024;

    /// <summary>
    /// A file that cannot be used, among them one that is no plain file, is named to <paramref name="report"/> and counts for
    /// nothing.
    /// </summary>
    public static GameSettings Load(string programFolder, string dataFolder, Action<string> report)
    {
        var shipped = Overlay(new GameSettings(), Path.Combine(programFolder, FileName), report);
        return Overlay(shipped, Path.Combine(dataFolder, FileName), report);
    }

    private static GameSettings Overlay(GameSettings settings, string path, Action<string> report)
    {
        try
        {
            using var document = JsonDocument.Parse(PlainFile.ReadAllText(path, MaxBytes));
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? Overlay(settings, document.RootElement)
                : throw new JsonException("It must hold one JSON object.");
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            // Absence is normal and goes unreported. This clause must stay above the next one,
            // whose IOException is the base of both types.
            return settings;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or InvalidDataException
            or IOException or UnauthorizedAccessException)
        {
            report($"'{path}' is ignored and the defaults are used: {error.Message.ReplaceLineEndings(" ")}");
            return settings;
        }
    }

    /// <summary>
    /// A missing key gives null and keeps the earlier value; a throw from Text abandons the whole
    /// copy, good keys included.
    /// </summary>
    private static GameSettings Overlay(GameSettings settings, JsonElement file) => settings with
    {
        DealEndpoint = Text(file, "dealEndpoint") ?? settings.DealEndpoint,
        InterstitialAdUnit = Text(file, "interstitialAdUnit") ?? settings.InterstitialAdUnit,
        RewardedAdUnit = Text(file, "rewardedAdUnit") ?? settings.RewardedAdUnit,
        PrivacyPage = Text(file, "privacyPage") ?? settings.PrivacyPage,
        StorePage = Text(file, "storePage") ?? settings.StorePage,
        ProbeAddress = Text(file, "probeAddress") ?? settings.ProbeAddress,
    };

    private static string? Text(JsonElement file, string key)
    {
        // Names must match in case, and of a key written twice the last counts.
        if (!file.TryGetProperty(key, out var value))
        {
            return null;
        }

        // A JSON null is no string either, so "storePage": null rejects the file instead of
        // leaving that setting alone.
        return value.ValueKind == JsonValueKind.String
            ? value.GetString()
            : throw new JsonException($"\"{key}\" must be a text.");
    }
}
