namespace Solitaire.UI.Widgets;

/// <summary>Takes a list back to its start whenever it is shown again.</summary>
public sealed class ScrollPositionResetter(Element scrollContent) : Component
{
    private bool _isFirstTime = true;

    protected override void OnEnable()
    {
        if (!_isFirstTime)
        {
            scrollContent.Position = Vector2.Zero;
        }

        _isFirstTime = false;
    }
}
