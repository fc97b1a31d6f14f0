namespace Solitaire.Table;

/// <summary>
/// The registry through which a scene's controllers find each other. A scene fills the entries it has while it is built;
/// those that code tests for, to tell the scenes apart, are nullable.
/// </summary>
public sealed class References : SingletonInScene<References>
{
    // In both scenes.
    public DailyChallengeController DailyChallengeCont { get; set; } = null!;
    public DailyChallengeInitializer DailyChallengeInitializer { get; set; } = null!;
    public DuelSearchScreen DuelSearch { get; set; } = null!;
    public Avatars GameAvatars { get; set; } = null!;
    public GeneralPopup InfoPopUp { get; set; } = null!;
    public MainPopUp? MainPopUpCont { get; set; }

    // In the menu scene.
    public BetController BetCont { get; set; } = null!;
    public DailyRewardController DailyRewardCont { get; set; } = null!;
    public MenuCanvasController? MenuCanvasCont { get; set; }
    public StatsAndProfile StatsAndProfileCont { get; set; } = null!;
    public TournamentScreen TournamentCont { get; set; } = null!;

    // In the game scene.
    public AdRewardController AdRewardCont { get; set; } = null!;
    public BotPlayer? BotDeckSolver { get; set; }
    public BotController BotOpponentCont { get; set; } = null!;
    public BottomPanelAnimator BottomPanelAnim { get; set; } = null!;
    public CanvasController CanvasCont { get; set; } = null!;
    public CardRevealController CardRevealCont { get; set; } = null!;
    public DeckController DeckCont { get; set; } = null!;
    public DuelController DuelCont { get; set; } = null!;
    public EndAnimationController EndAnimCont { get; set; } = null!;
    public HintController HintCont { get; set; } = null!;
    public NewGameController NewGameCont { get; set; } = null!;
    public RateUsController RateCont { get; set; } = null!;
    public StateController StateCont { get; set; } = null!;
    public StockController StockCont { get; set; } = null!;
    public TapController TapCont { get; set; } = null!;
    public UndoController UndoCont { get; set; } = null!;
}
