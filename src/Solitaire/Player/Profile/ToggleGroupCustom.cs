namespace Solitaire.Player.Profile;

/// <summary>The mode tabs of the profile screen, of which one is selected once it has been given its first.</summary>
public sealed class ToggleGroupCustom(params IReadOnlyList<ToggleCustom> toggles)
{
    private int _currentToggleIndex;

    public IReadOnlyList<ToggleCustom> Toggles { get; } = toggles;

    public ToggleCustom Current => Toggles[_currentToggleIndex];

    public void SetInitialToggleIndex(int initialIndex) => OnToggleChanged(initialIndex);

    public void OnToggleChanged(int toggleIndex)
    {
        Current.DisableToggle();
        _currentToggleIndex = toggleIndex;
        Current.EnableToggle();
    }
}
