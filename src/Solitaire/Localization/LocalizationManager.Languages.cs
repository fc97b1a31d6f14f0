namespace Solitaire.Localization;

public static partial class LocalizationManager
{
    // Both by LocalizationLanguage. A code names the text resource and the culture whose case rules apply.
    private static readonly string[] LanguageCodes =
        ["en-US", "tr-TR", "fr-FR", "de-DE", "es-ES", "pt-PT", "id-ID", "it-IT", "ru-RU"];

    private static readonly string[] LanguageTitles =
        ["English", "Türkçe", "Français", "Deutsch", "Español", "Português", "Indonesian", "Italian", "Russian"];

    /// <summary>The languages of the game. Numbers are stored in the save file.</summary>
    public enum LocalizationLanguage
    {
        en_US,
        tr_TR,
        fr_FR,
        de_DE,
        es_ES,
        pt_PT,
        id_ID,
        it_IT,
        ru_RU,
    }

    /// <summary>The language that a new player starts in.</summary>
    public static LocalizationLanguage GetInitialLanguage() => Application.Current.Host.SystemLanguage switch
    {
        "fr" => LocalizationLanguage.fr_FR,
        "tr" => LocalizationLanguage.tr_TR,
        "de" => LocalizationLanguage.de_DE,
        "es" or "ca" => LocalizationLanguage.es_ES,
        "pt" => LocalizationLanguage.pt_PT,
        "id" => LocalizationLanguage.id_ID,
        "it" => LocalizationLanguage.it_IT,
        "ru" => LocalizationLanguage.ru_RU,
        _ => LocalizationLanguage.en_US,
    };

    public static string GetCurrentLanguageTitle() => TitleOf(CurrentLanguage);

    public static string TitleOf(LocalizationLanguage language) => LanguageTitles[(int)language];
}
