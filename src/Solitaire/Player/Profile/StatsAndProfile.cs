/*
 * Shows one page of statistics at a time, chosen by the mode tab that toggles holds and the draw
 * rule held here. Each tab handler changes its own choice, then calls ShowSelectedStats, which
 * swaps the visible page. Start fills every slot except those of Total_Time, which OnEnable
 * refills whenever the screen is enabled.
 */
namespace Solitaire.Player.Profile;

/// <summary>The profile screen: the player's name and avatar, and the statistics of every mode and draw rule.</summary>
public sealed class StatsAndProfile(
    TextField inputField,
    IReadOnlyList<Image> avatarSprites,
    IReadOnlyList<StatSlot> slots,
    ToggleGroupCustom toggles,
    Node tabPanel,
    TabStrip drawTabs) : Component
{
    private GameType _selectedGameType = GameType.Draw_1;
    /// <summary>
    /// Null until the first ShowSelectedStats; afterwards the one page to hide at the next change.
    /// </summary>
    private Node? _shownStats;

    private static PlayerSaveData Record => DataManager.Record;

    public void UpdateStats() => Fill(slot => slot.Statistic != Statistic.Total_Time);

    public void UpdateRealtimeStats() => Fill(slot => slot.Statistic == Statistic.Total_Time);

    public void InitializeSpritesOfAvatars()
    {
        foreach (var (index, image) in avatarSprites.Index())
        {
            // An image's place in the list is the index of its avatar, so reordering the list
            // changes which picture each one shows.
            image.Picture = References.Inst.GameAvatars.GetIndexedAvatar(index);
        }
    }

    /// <summary>Tells a player who came from an earlier version, once, that the statistics start afresh.</summary>
    public void CheckProfileReset()
    {
        if (!Record.OldUser || Record.StatsResetPopupShown)
        {
            return;
        }

        References.Inst.InfoPopUp.SetTitle("").SetInfo(LocalizationManager.GetLocalizedText("Profile_Promo")).Show();
        Record.StatsResetPopupShown = true;
        AnalyticsController.Instance.SendCustomEvent("stats_reset_info_popup");
    }

    public void ChangePlayerName() => inputField.Placeholder.Text = Record.PlayerName = inputField.Text;

    public void OnToggleChanged(int toggleIndex)
    {
        // The group must move first, because ShowSelectedStats reads its Current.
        toggles.OnToggleChanged(toggleIndex);
        ShowSelectedStats();
        SoundController.Inst.PlayUISound(SoundController.SoundClipsUI.Toggle);
    }

    public void OnTabPressed(bool isDraw1)
    {
        _selectedGameType = isDraw1 ? GameType.Draw_1 : GameType.Draw_3;
        drawTabs.Select(isDraw1 ? 0 : 1);
        ShowSelectedStats();
        SoundController.Inst.PlayUISound(SoundController.SoundClipsUI.Tab_Selected);
    }

    protected override void OnEnable()
    {
        Listen(inputField.TextChanged, ChangePlayerName);
        UpdateRealtimeStats();
        SoundController.Inst.PlayUISound(SoundController.SoundClipsUI.Pop_Up_Enabled);
    }

    protected override void Start()
    {
        inputField.Placeholder.Text = Record.PlayerName;
        toggles.SetInitialToggleIndex(0);
        InitializeSpritesOfAvatars();
        UpdateStats();
        ShowSelectedStats();
        CheckProfileReset();
    }

    private void Fill(Func<StatSlot, bool> isDue)
    {
        foreach (var slot in slots.Where(isDue))
        {
            slot.Fill();
        }
    }

    private void ShowSelectedStats()
    {
        tabPanel.SetActive(toggles.Current.HasDrawRules);
        // Hide before showing: a mode without draw rules returns the same node for both, and the
        // reverse order would leave that page hidden.
        _shownStats?.SetActive(false);
        _shownStats = toggles.Current.StatsOf(_selectedGameType);
        _shownStats.SetActive(true);
    }
}
