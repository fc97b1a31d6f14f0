namespace Solitaire.UI.Widgets;

/// <summary>An on/off switch, alone or as a member of a <see cref="CustomToggleGroup"/>.</summary>
public sealed class CustomToggle(Button toggleButton, Node toggleOnIcon, Node? toggleOffIcon = null) : Component
{
    private Action<bool>? _toggleChangeAction;
    private Action<int>? _toggleGroupAction;
    private bool _toggleCondition;
    private int _toggleGroupIndex;

    /// <summary>Sets a single toggle up, without calling its listener.</summary>
    public void InitializeToggle(bool initialCondition, Action<bool> toggleAction)
    {
        _toggleChangeAction = toggleAction;
        _toggleCondition = initialCondition;
        SetToggleIcons();
    }

    /// <summary>Sets a member of a group up.</summary>
    public void InitializeToggle(bool initialCondition, Action<int> toggleGroupAction, int toggleGroupIndex)
    {
        _toggleGroupAction = toggleGroupAction;
        _toggleGroupIndex = toggleGroupIndex;
        SetSelected(initialCondition);
    }

    public void OnTogglePressed()
    {
        _toggleCondition = !_toggleCondition;
        SetToggleIcons();
        _toggleChangeAction?.Invoke(_toggleCondition);
        _toggleGroupAction?.Invoke(_toggleGroupIndex);

        // Last, so that the sound switch is heard going on and not going off.
        SoundController.Inst.PlayUISound(SoundController.SoundClipsUI.Toggle);
    }

    public void SetToggleIcons()
    {
        toggleOnIcon.SetActive(_toggleCondition);
        toggleOffIcon?.SetActive(!_toggleCondition);
    }

    public void ToggleSelectedInGroup() => SetSelected(true);

    public void ToggleDeselectedInGroup() => SetSelected(false);

    private void SetSelected(bool isSelected)
    {
        _toggleCondition = isSelected;
        toggleButton.Interactable = !isSelected;
        SetToggleIcons();
    }
}
