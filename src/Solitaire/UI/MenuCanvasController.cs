/*
 * Shows the main menu and answers its buttons. Start brings the picture, the draw-rule toggle and
 * the one-time hints in line with the player record. After that the handlers swap panels or write
 * the player's choice back to the record, from which StartSoloGame takes the draw rule. The mode,
 * stake and prize of the next game travel in the session data instead, and the mode found there
 * tells Start whether a tournament is under way.
 */
namespace Solitaire.UI;

/// <summary>The main menu: it notes the player's choice of mode and draw rule, and starts the game scene for it.</summary>
public sealed partial class MenuCanvasController(
    Node mainPanel,
    Node infoPanel,
    Node exitPopUp,
    Node gameModeTextBubble,
    Image mainMenuProfileImage,
    GeneralPopup oldUserPopUp,
    PopUpLite randomInfoPopup,
    CustomToggle gameTypeToggle,
    Animator gameModeTextBubbleAnimator) : Component
{
    public const string BubbleExitState = "A_Game_Mode_Text_Bubble_Exit";

    private static PlayerSaveData Record => DataManager.Record;

    private static SessionDataContainer Session => SessionDataContainer.Inst;

    public void ChangeShownProfileImage() => mainMenuProfileImage.Picture = References.Inst.GameAvatars.GetCurrentAvatar();

    public void SetMainPanelVisiblity(bool isVisible)
    {
        // The bubble is a node of its own and has to be hidden with the panel. Showing the panel
        // again does not bring it back.
        if (!isVisible)
        {
            gameModeTextBubble.SetActive(false);
        }

        mainPanel.SetActive(isVisible);
    }

    public void OnProfileClicked()
    {
        References.Inst.StatsAndProfileCont.Node.SetActive(true);
        SetMainPanelVisiblity(false);
    }

    public void OnProfileCloseClicked()
    {
        References.Inst.StatsAndProfileCont.Node.SetActive(false);
        SetMainPanelVisiblity(true);
        SoundController.Inst.PlayUISound(SoundController.SoundClipsUI.Pop_Up_Closed);
    }

    public void OnInfoClicked()
    {
        gameModeTextBubble.SetActive(false);
        infoPanel.SetActive(true);
    }

    public void OnInfoCloseClicked() => infoPanel.SetActive(false);

    protected override void Start()
    {
        ChangeShownProfileImage();
        ShowOldUserNoticeOnce();
        // The toggle is on for Draw_1 and off for any other rule; OnGameTypeChanged turns off back
        // into Draw_3.
        gameTypeToggle.InitializeToggle(Record.Settings.GameType == GameType.Draw_1, OnGameTypeChanged);
        gameModeTextBubble.SetActive(!Record.GameModeTextBubbleShown);
        // Set only after the line above has read it; the other way round, the bubble would never
        // appear.
        Record.GameModeTextBubbleShown = true;
        if (Session.CurrentGameMode == GameMode.Tournament)
        {
            References.Inst.TournamentCont.CheckTournamentCondition(StartTournament);
        }
    }

    protected override void Update()
    {
        if (Input.BackPressed)
        {
            gameModeTextBubbleAnimator.Play(BubbleExitState);
            exitPopUp.SetActive(true);
        }
    }

    private void ShowOldUserNoticeOnce()
    {
        // Returns unless an old user has yet to see the notice. The flag set at the end keeps it
        // to one showing per record.
        if (!Record.OldUser || Record.OldUserGoldGiftShown)
        {
            return;
        }

        oldUserPopUp.SetInfo(LocalizationManager.Format("Main_Menu_Promo", StringHelper.FormatGold(Constants.OLD_USER_BONUS)));
        oldUserPopUp.EnableInformation();
        Record.OldUserGoldGiftShown = true;
        AnalyticsController.Instance.SendCustomEvent("old_user_menu_info");
    }

    private void OnGameTypeChanged(bool isDraw1)
    {
        gameModeTextBubbleAnimator.Play(BubbleExitState);
        Record.Settings.GameType = isDraw1 ? GameType.Draw_1 : GameType.Draw_3;
    }
}
