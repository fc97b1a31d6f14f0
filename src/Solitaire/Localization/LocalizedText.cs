namespace Solitaire.Localization;

/// <summary>
/// Keeps a label in the current language: at once while enabled, and on being enabled again after a change. When a text
/// cannot be had, the label keeps the one it has.
/// </summary>
public abstract class LocalizedText(Label textObject) : Component
{
    private bool _isInitialized;
    private LocalizationLanguage _currentLanguage;

    /// <summary>Takes the label over; until then it keeps the text it was built with.</summary>
    public void Initialize() => _isInitialized = true;

    public void LoadText(LocalizationLanguage targetLanguage)
    {
        if (_isInitialized)
        {
            Show(LookUp);
            _currentLanguage = targetLanguage;
        }
    }

    protected abstract string LookUp();

    protected void Show(Func<string> text)
    {
        try
        {
            textObject.Text = text();
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    protected override void OnEnable()
    {
        Listen(LocalizationManager.OnLanguageChanged, LoadText);
        if (_currentLanguage != LocalizationManager.CurrentLanguage)
        {
            LoadText(LocalizationManager.CurrentLanguage);
        }
    }

    protected override void Start()
    {
        Initialize();
        LoadText(LocalizationManager.CurrentLanguage);
    }
}
