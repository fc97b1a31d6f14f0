namespace Solitaire.UI.Settings;

/// <summary>The menu pop-up, with a tab for each <see cref="MainPanelType"/>. It opens on the tab it was closed on.</summary>
public sealed class MainPopUp(TabStrip tabs, PopUpLite popUp) : Component
{
    public void EnableMainPopUp() => popUp.ShowPopUp();

    public void OnTabPressed(int tabIndex)
    {
        tabs.Select(tabIndex);
        SoundController.Inst.PlayUISound(SoundController.SoundClipsUI.Tab_Selected);
    }

    public void SwitchToTab(MainPanelType type) => OnTabPressed((int)type);
}
