namespace Solitaire.Localization;

/// <summary>Shows the name of the current language.</summary>
public sealed class LocalizedLanguageTitle(Label textObject) : LocalizedText(textObject)
{
    protected override string LookUp() => LocalizationManager.GetCurrentLanguageTitle();
}
