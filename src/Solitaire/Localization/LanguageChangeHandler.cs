namespace Solitaire.Localization;

/// <summary>Ties a toggle group, one toggle a language in their order, to the language setting.</summary>
public sealed class LanguageChangeHandler(CustomToggleGroup languageToggles) : Component
{
    protected override void OnEnable()
    {
        languageToggles.SetActiveToggle((int)DataManager.Record.Settings.Language);
        Listen(languageToggles.OnToggleChanged, OnLanguageChanged);
    }

    private static void OnLanguageChanged(int languageIndex)
    {
        var language = (LocalizationLanguage)languageIndex;
        DataManager.Record.Settings.Language = language;
        LocalizationManager.ChangeLocalizationLanguage(language);
    }
}
