using System.Text.Json;

namespace Solitaire.Tests.Localization;

/// <summary>The text resources, read without the game.</summary>
internal static class LanguageFiles
{
    public static string CodeOf(LocalizationLanguage language) => language.ToString().Replace('_', '-');

    /// <summary>In the order of the file; a key that stands there twice comes twice.</summary>
    public static List<(string Key, string Text)> Read(LocalizationLanguage language)
    {
        using var file = JsonDocument.Parse(Assets.ReadText($"Localization/{CodeOf(language)}.json"));
        return [.. file.RootElement.GetProperty("items").EnumerateObject().Select(item => (item.Name, item.Value.GetString()!))];
    }
}
