/*
 * Resolves theme ids through the theme pack and passes the results on. InitOnAwake fills the
 * current values from the player record; after that, each ThemeShopController.OnThemeChanged leads
 * to ThemeChangeHandler, which looks up the new theme and raises the signal for its kind. The
 * record is only read here, so storing a new id is left to the code that announces the change.
 */
namespace Solitaire.Player.Themes;

/// <summary>Turns the theme ids of the player record into the pictures and colours in use, and announces every change.</summary>
public sealed class ThemeController(ThemePack themePack) : SingletonMono<ThemeController>
{
    private static readonly PerRun<Signal<CardDesign>> CardThemeChanged = new();
    private static readonly PerRun<Signal<Picture>> CardBackgroundChanged = new();
    private static readonly PerRun<Signal<ThemeInfo>> BackgroundChanged = new();
    private static readonly PerRun<Signal<Color>> UIColorChanged = new();

    /// <summary>
    /// The signals are static, so a listener can subscribe without holding an instance.
    /// </summary>
    public static Signal<CardDesign> OnCardThemeChanged => CardThemeChanged.Value;

    public static Signal<Picture> OnCardBackgroundChanged => CardBackgroundChanged.Value;

    public static Signal<ThemeInfo> OnBackgroundChanged => BackgroundChanged.Value;

    public static Signal<Color> OnUIColorChanged => UIColorChanged.Value;

    /// <summary>
    /// Null until InitOnAwake has run, despite the non-nullable type.
    /// </summary>
    public CardDesign CurrentCardDesign { get; private set; } = null!;

    public Picture CurrentCardBackground { get; private set; } = null!;

    /// <summary>The background, static or live, that was in use when the run began.</summary>
    public ThemeInfo CurrentBackground { get; private set; } = null!;

    public Color CurrentUIColor { get; private set; }

    protected override void InitOnAwake()
    {
        var record = DataManager.Record;
        CurrentCardDesign = themePack.GetCardDesign(record.ActiveCardDesign);
        CurrentCardBackground = themePack.GetCardBack(record.ActiveCardBackground);
        // Exactly one of the two ids is expected to be in use. A static background wins if both
        // are set.
        CurrentBackground = record.ActiveBackground == PlayerSaveData.NoBackground
            ? themePack.GetDynamicBackground(record.ActiveDynamicBg)
            : themePack.GetBackground(record.ActiveBackground);
        CurrentUIColor = themePack.GetUIColor(record.ActiveUIColor);
    }

    protected override void OnEnable() =>
        Listen(ThemeShopController.OnThemeChanged, theme => ThemeChangeHandler(theme.Type, theme.Id));

    private void ThemeChangeHandler(ThemeType themeType, int themeId)
    {
        switch (themeType)
        {
            case ThemeType.Background:
                OnBackgroundChanged.Raise(themePack.GetBackground(themeId));
                break;
            case ThemeType.Card_Back:
                // The assignment is evaluated before Raise is called, so a listener that reads
                // CurrentCardBackground already finds the new picture. The design and colour cases
                // work alike.
                OnCardBackgroundChanged.Raise(CurrentCardBackground = themePack.GetCardBack(themeId));
                break;
            case ThemeType.Card_Design:
                OnCardThemeChanged.Raise(CurrentCardDesign = themePack.GetCardDesign(themeId));
                break;
            case ThemeType.Dynamic_BG:
                // Live and static backgrounds share one signal; GameBackground tells them apart by
                // whether AdditionalEffects is set.
                OnBackgroundChanged.Raise(themePack.GetDynamicBackground(themeId));
                break;
            case ThemeType.UI_Color:
                OnUIColorChanged.Raise(CurrentUIColor = themePack.GetUIColor(themeId));
                break;
        }
    }
}
