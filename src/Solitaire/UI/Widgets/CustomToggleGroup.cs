namespace Solitaire.UI.Widgets;

/// <summary>Toggles of which exactly one is selected, at first the first.</summary>
public sealed class CustomToggleGroup(IReadOnlyList<CustomToggle> toggles) : Component
{
    private int _currentToggleIndex;
    private bool _isInitialized;

    /// <summary>Raised with the index of the toggle that the player selected.</summary>
    public Signal<int> OnToggleChanged { get; } = new();

    public void InitializeToggleGroup()
    {
        foreach (var (index, toggle) in toggles.Index())
        {
            toggle.InitializeToggle(index == 0, TogglePressed, index);
        }

        _isInitialized = true;
        _currentToggleIndex = 0;
    }

    /// <summary>Selects a toggle from code, without the event.</summary>
    public void SetActiveToggle(int initialIndex)
    {
        EnsureInitialized();
        toggles[_currentToggleIndex].ToggleDeselectedInGroup();
        toggles[initialIndex].ToggleSelectedInGroup();
        _currentToggleIndex = initialIndex;
    }

    public void TogglePressed(int toggleIndex)
    {
        SetActiveToggle(toggleIndex);
        OnToggleChanged.Raise(toggleIndex);
    }

    protected override void OnEnable() => EnsureInitialized();

    private void EnsureInitialized()
    {
        if (!_isInitialized)
        {
            InitializeToggleGroup();
        }
    }
}
