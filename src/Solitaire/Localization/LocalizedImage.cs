namespace Solitaire.Localization;

/// <summary>Gives an image its Spanish or its English picture once, when it wakes, and removes itself.</summary>
public sealed class LocalizedImage(Image image, Picture engSprite, Picture spanishSprite) : Component
{
    public void LoadImage(Image imageObject) =>
        imageObject.Picture = DataManager.Record.Settings.Language == LocalizationLanguage.es_ES ? spanishSprite : engSprite;

    protected override void Awake()
    {
        LoadImage(image);
        Remove();
    }
}
