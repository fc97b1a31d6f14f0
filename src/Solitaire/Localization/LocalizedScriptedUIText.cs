using System.Globalization;

namespace Solitaire.Localization;

/// <summary>Shows a text whose key and parameters are set from code.</summary>
public class LocalizedScriptedUIText(Label textObject) : LocalizedText(textObject)
{
    private string? _key;
    private string? _localizedText;
    private object?[] _params = [];

    public void SetLocalizedText(string key, params string[] textParams)
    {
        Initialize();
        _params = [.. textParams];
        if (key == _key)
        {
            Show(Fill);
            return;
        }

        // Dropped first: a key that cannot be looked up must not show the text of the one before.
        _key = key;
        _localizedText = null;
        LoadText(LocalizationManager.CurrentLanguage);
    }

    protected override void Start()
    {
        // There is nothing to show until code has set a key.
    }

    protected override string LookUp()
    {
        _localizedText = LocalizationManager.GetLocalizedText(_key!);
        return Fill();
    }

    private string Fill() => string.Format(
        CultureInfo.InvariantCulture,
        _localizedText ?? throw new InvalidOperationException($"There is no text for \"{_key}\"."),
        _params);
}
