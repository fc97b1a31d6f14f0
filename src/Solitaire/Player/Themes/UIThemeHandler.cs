/*
 * Paints one graphic when the interface colour changes, and again on enabling if the record names
 * another colour than the one last applied.
 */
namespace Solitaire.Player.Themes;

/// <summary>Keeps a box, picture or text in the interface colour.</summary>
public sealed class UIThemeHandler(Graphic uiImage) : Component
{
    /// <summary>
    /// Null matches no id, so a graphic never painted is painted when first enabled.
    /// </summary>
    private int? _appliedThemeIndex;

    public void ChangeColor(Color newColor)
    {
        uiImage.Color = newColor;
        _appliedThemeIndex = DataManager.Record.ActiveUIColor;
    }

    protected override void OnEnable()
    {
        Listen(ThemeController.OnUIColorChanged, ChangeColor);
        if (_appliedThemeIndex != DataManager.Record.ActiveUIColor)
        {
            ChangeColor(ThemeController.Inst.CurrentUIColor);
        }
    }
}
