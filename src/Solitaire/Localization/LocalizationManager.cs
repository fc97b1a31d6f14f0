/*
 * Holds the texts and case rules of one language at a time and hands out texts by key. Changing
 * the language loads both first and raises OnLanguageChanged afterwards, so that listeners who
 * look texts up again already get the new ones. A failed look-up goes to HandleFailedLookup, which
 * reports it and, the first time, reloads the language from the player's settings and raises the
 * same event. The caller still gets the exception, so it must cope with having no text.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Solitaire.Localization;

/// <summary>Looks every text of the game up by its key, in the language in use.</summary>
public static partial class LocalizationManager
{
    private const string MissingTextKey = "missingTextString";

    /// <summary>
    /// Texts, language, listeners and the reload flag live together in this one object.
    /// </summary>
    private static readonly PerRun<Loaded> State = new();

    /// <summary>The case a text is asked for in, by the rules of its language.</summary>
    public enum TextType
    {
        NORMAL,
        UPPER,
        LOWER,
        TITLE,
    }

    public static Signal<LocalizationLanguage> OnLanguageChanged => State.Value.LanguageChanged;

    public static LocalizationLanguage CurrentLanguage => State.Value.Language;

    public static void ChangeLocalizationLanguage(LocalizationLanguage newLanguage)
    {
        SetLanguage(newLanguage);
        OnLanguageChanged.Raise(newLanguage);
    }

    /// <summary>A failed look-up is reported, reloads the language the first time in a run, and is rethrown.</summary>
    public static string GetLocalizedText(string key, TextType textType = TextType.NORMAL)
    {
        try
        {
            var state = State.Value;
            // No data means that no language was loaded yet or that its resource could not be
            // read. Throwing here sends both cases through the same recovery as a missing text.
            var text = (state.LocalizationData ?? throw new InvalidOperationException("No language is loaded.")).GetText(key);
            // The culture matters: a Turkish "i" becomes "İ" in upper case, not "I". Title case
            // leaves words written wholly in capitals as they are.
            return textType switch
            {
                TextType.UPPER => state.CurrentTextInfo.ToUpper(text),
                TextType.LOWER => state.CurrentTextInfo.ToLower(text),
                TextType.TITLE => state.CurrentTextInfo.ToTitleCase(text),
                _ => text,
            };
        }
        catch (Exception)
        {
            HandleFailedLookup();
            throw;
        }
    }

    /// <summary>The text of a key with its placeholders filled.</summary>
    public static string Format(string key, object value, TextType textType = TextType.NORMAL) =>
        string.Format(CultureInfo.InvariantCulture, GetLocalizedText(key, textType), value);

    private static void SetLanguage(LocalizationLanguage language)
    {
        // Loading comes first, so that the language keeps its old value if this throws. An
        // unreadable resource does not throw: the language changes, but without texts.
        LoadLocalizedText((int)language);
        State.Value.Language = language;
    }

    private static void LoadLocalizedText(int languageIndex)
    {
        // The enum's number is the index, so the codes must keep the enum's order. A number out of
        // range throws here, before the loaded texts are touched.
        var code = LanguageCodes[languageIndex];
        State.Value.LocalizationData = LoadDict(code);
        try
        {
            State.Value.CurrentTextInfo = CultureInfo.GetCultureInfo(code).TextInfo;
        }
        catch (CultureNotFoundException error)
        {
            Log.Error(error.ToString());
            throw new InvalidOperationException("Culture info fault", error);
        }
    }

    private static LocalizationData? LoadDict(string lang)
    {
        try
        {
            // Only failures to read the resource turn into null; malformed JSON is not caught here
            // and reaches the caller.
            return SerializationHandler.DeserializeObject<LocalizationData>(Assets.ReadText($"Localization/{lang}.json"));
        }
        catch (IOException error)
        {
            Log.Error(error.ToString());
            return null;
        }
    }

    private static void HandleFailedLookup()
    {
        var state = State.Value;
        // The reload goes by the saved setting, not by CurrentLanguage, which may differ if no
        // language has been set yet.
        var language = DataManager.Record.Settings.Language;
        var analytics = AnalyticsController.Instance;
        analytics.SetCrashLog(
            $"GetLocalizationError:\nReload is: {state.ReloadTried}\nLanguage is: {language}\n"
            + (state.LocalizationData is null ? "LocalizationData is NULL" : ""));
        // After one reload, further failures are only reported. Reloading on each would load the
        // resource and refresh the listeners again for every missing text.
        if (state.ReloadTried)
        {
            analytics.SendException(new InvalidOperationException("LocalizationSecondException"));
            return;
        }

        analytics.SendException(new InvalidOperationException("LocalizationFirstException"));
        SetLanguage(language);

        // Set before the event, so that a look-up failing in one of its handlers cannot start another reload.
        state.ReloadTried = true;
        OnLanguageChanged.Raise(language);
    }

    /// <summary>The texts of one language, as its resource holds them.</summary>
    public sealed record LocalizationData([property: JsonPropertyName("items")] Dictionary<string, string> Items)
    {
        public string GetText(string key) => Items.TryGetValue(key, out var text) ? text : Items[MissingTextKey];
    }

    private sealed class Loaded
    {
        public Signal<LocalizationLanguage> LanguageChanged { get; } = new();

        public LocalizationLanguage Language { get; set; }

        public LocalizationData? LocalizationData { get; set; }

        /// <summary>
        /// The invariant rules apply until a language has been loaded.
        /// </summary>
        public TextInfo CurrentTextInfo { get; set; } = CultureInfo.InvariantCulture.TextInfo;

        public bool ReloadTried { get; set; }
    }
}
