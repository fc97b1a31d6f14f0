namespace Solitaire.Player.Profile;

/// <summary>The mode tabs of the profile screen, of which one is selected.</summary>
public sealed class ToggleGroupCustom(params IReadOnlyList<ToggleCustom> toggles)
{
    public TabStrip Tabs { get; } = new([.. toggles.Select(toggle => toggle.Tab)]);

    public ToggleCustom Current => toggles[Tabs.SelectedIndex];

    public void SetInitialToggleIndex(int initialIndex) => Tabs.Select(initialIndex);

    public void OnToggleChanged(int toggleIndex) => Tabs.Select(toggleIndex);
}
