namespace Solitaire.Flow.Screen;

/// <summary>The interface over the table: which buttons work, which notices show, and whether a pop-up is open.</summary>
public sealed class CanvasController(GameScreenParts parts) : Component
{
    public const string BlinkState = "Blink";
    public const string IdleState = "Idle";

    private const float TapMessageDelay = 2;

    private int _activePopUpCount;

    public TopPanel TopPanelCont => parts.TopPanel;

    /// <summary>The canvas of the pop-ups that go away when the game is won.</summary>
    public Canvas PopUpCanvas => parts.PopUps.Canvas;

    public bool IsPopupActive => _activePopUpCount > 0;

    /// <summary>The result of this game, from its win on.</summary>
    public GameEndController? GameEndScreen { get; private set; }

    /// <summary>Asks whether to leave a game against an opponent, in the words of its mode.</summary>
    public void OnDuelExitPressed()
    {
        var isTournament = SessionDataContainer.Inst.CurrentGameMode == GameMode.Tournament;
        (isTournament ? parts.PopUps.TournamentExitPopup : parts.PopUps.DuelExitPopup).ShowPopUp();
    }

    public void SetAutoCompleteButton(bool newState) => parts.AutoCompleteButton.SetActive(newState);

    public void SetNoMovesPanel(bool newState)
    {
        parts.NoMovesLeftPanel.Panel.SetActive(newState);
        parts.NormalModeButtons.HintButton.Interactable = parts.DuelModeButtons.HintButton.Interactable = !newState;
    }

    public void SetUndoButton(bool newState) =>
        parts.NormalModeButtons.UndoButton.Interactable = parts.DuelModeButtons.UndoButton.Interactable =
            parts.NoMovesLeftPanel.Undo.Interactable = newState;

    public void SetTouchBlocker(bool isEnabled) => parts.TouchBlocker.SetActive(isEnabled);

    /// <summary>True raises the blockers over the bottom panel and the stock, and false lowers them.</summary>
    public void SetBottomPanelInteractable(bool isBlocked)
    {
        parts.InteractionBlocker.SetActive(isBlocked);
        parts.NewCardButtonBlocker.SetActive(isBlocked);
        parts.AutoCompleteButton.Interactable = !isBlocked;
    }

    public void SetBottomPanelVisibility(bool active) => parts.BottomPanel.SetActive(active);

    public void DisablePopUps()
    {
        SetBottomPanelVisibility(false);
        PopUpCanvas.SetActive(false);
    }

    public void SwitchToDuelMode()
    {
        parts.DuelModeButtons.Row.SetActive(true);
        parts.DuelModeButtons.NewDuel?.SetActive(SessionDataContainer.Inst.CurrentGameMode == GameMode.Duel);
        parts.NormalModeButtons.Row.SetActive(false);
        parts.NoMovesLeftPanel.NewGame.SetActive(false);
    }

    public void DisableDuelButtons()
    {
        SetNoMovesPanel(false);
        parts.DuelModeButtons.HintButton.Interactable = parts.DuelModeButtons.UndoButton.Interactable = false;
        parts.DuelModeButtons.GiveUp?.Interactable = false;
    }

    public void SetHintButtonAnimation(bool playBlinkAnimation, bool duel)
    {
        var buttons = duel ? parts.DuelModeButtons : parts.NormalModeButtons;
        buttons.HintButtonAnimator.Play(playBlinkAnimation ? BlinkState : IdleState);
    }

    /// <summary>Names the day being played; months count from 1 and days from 0.</summary>
    public void EnableDailyChallengeInfo(int monthIndex, int dayIndex, bool hasPlayed)
    {
        var label = parts.DailyLabel;
        label.DailyChallengeInfoText.SetLocalizedText($"Month_Numbered_{monthIndex}", $"{dayIndex + 1}");
        label.SolvedBadge.SetActive(hasPlayed);
        label.UnsolvedBadge.SetActive(!hasPlayed);
        label.Frame.SetActive(true);
        parts.PopUps.GameMenuDailyButton.SetActive(true);
        parts.PopUps.GameMenuNewGameButton.SetActive(false);
    }

    public void DisableDailyChallengeInfo() => parts.DailyLabel.Frame.SetActive(false);

    public void InstantiateGameEndScreen()
    {
        GameEndScreen = DataManager.Record.IsDailyChallenge ? parts.DailyChallengeGameEndScreen() : parts.NormalGameEndScreen();
        parts.GameEndPopUpParent.Add(GameEndScreen.Node);
    }

    public void SetGameEndScores(int baseScore, int moveScore, int timeScore) =>
        GameEndScreen?.SetGameEndScores(baseScore, moveScore, timeScore);

    /// <summary>Clears the screen for the end animation. From here on the table counts as covered.</summary>
    public void SetGameEndScreen(int moves, int prevRecord)
    {
        GameEndScreen?.SetStatistics($"{moves}", TopPanelCont.TimeText, prevRecord);
        DisablePopUps();
        SetAutoCompleteButton(false);
        SetNoMovesPanel(false);
        parts.ShowGameEndButton.SetActive(true);
        Invoke(DisplayTapMessage, TapMessageDelay);
        SetPopUpCondition(true);
    }

    public void DisableGameEndButton() => parts.ShowGameEndButton.Interactable = false;

    public void ShowGameEndScreen()
    {
        parts.ShowGameEndButton.SetActive(false);
        GameEndScreen?.ShowGameEndScreen();
    }

    /// <summary>A pop-up that outlives the scenes may already be open, and covers the table as any other does.</summary>
    protected override void OnEnable()
    {
        _activePopUpCount = PopUpEventSender.OpenCount;
        Listen(PopUpEventSender.OnPopUpStateChanged, SetPopUpCondition);
    }

    protected override void Update()
    {
        if (!Input.BackPressed || IsPopupActive || MainController.Inst.IgnoresInput)
        {
            return;
        }

        if (MainController.Inst.IsDuelOrTournament)
        {
            OnDuelExitPressed();
        }
        else
        {
            parts.PopUps.ExitPopup.ShowPopUp();
        }
    }

    private void SetPopUpCondition(bool active) => _activePopUpCount = Math.Max(0, _activePopUpCount + (active ? 1 : -1));

    private void DisplayTapMessage() => parts.TapContinuePanel.SetActive(true);
}
