namespace Solitaire.Player.Themes;

/// <summary>What lies behind the table and the menu: a picture, or a live background.</summary>
public sealed class GameBackground(Sprite background) : SingletonMono<GameBackground>
{
    private const int PlainBackgroundId = 0;

    private Node? _dynamicBackground;

    public void SetBackground(ThemeInfo newBackground)
    {
        _dynamicBackground?.Destroy();
        _dynamicBackground = newBackground.AdditionalEffects is { } build ? Node.Add(build()) : null;
        background.Picture = newBackground.InGameSprite;
    }

    public void SetInitialTransform(Vector2 newScale, Vector2 newPosition)
    {
        Node.Scale = newScale;
        Node.WorldPosition += newPosition;
    }

    /// <summary>Switching live backgrounds off replaces one that is in use; switching them on changes no theme.</summary>
    public void OnDynamicBackgroundStateChanges(bool isEnabled)
    {
        var record = DataManager.Record;
        if (isEnabled || record.ActiveDynamicBg == PlayerSaveData.NoBackground)
        {
            return;
        }

        record.ActiveDynamicBg = PlayerSaveData.NoBackground;
        record.ActiveBackground = PlainBackgroundId;
        ThemeShopController.OnThemeChanged.Raise((ThemeType.Background, PlainBackgroundId));
    }

    protected override void OnEnable() => Listen(ThemeController.OnBackgroundChanged, SetBackground);

    protected override void Start() => SetBackground(ThemeController.Inst.CurrentBackground);
}
