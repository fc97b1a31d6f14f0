namespace Solitaire.Table.Play;

/// <summary>The table of one game: it deals or restores it, reads the player's touches, keeps the books and ends it.</summary>
/// <param name="columns">From left to right, for a right-handed player.</param>
/// <param name="foundations">In the same order.</param>
/// <param name="worldCanvas">The canvas that lies on the table.</param>
/// <param name="cardPrefab">Makes a face-down card.</param>
/// <param name="finishedFoundationEffects">Makes the effect of a suit, which goes off after so many seconds.</param>
public sealed partial class MainController(
    IReadOnlyList<Column> columns,
    IReadOnlyList<Foundation> foundations,
    Canvas worldCanvas,
    Func<Card> cardPrefab,
    Func<CardType, float, Node> finishedFoundationEffects) : SingletonInScene<MainController>, ITable
{
    private static readonly PerRun<Signal> GameStateChanged = new();

    private readonly int[] _columnRandomOrder = [.. Enumerable.Range(0, Constants.COLUMN_COUNT)];

    /// <summary>Raised after every move and undo, and when the table is mirrored.</summary>
    public static Signal OnGameStateChanged => GameStateChanged.Value;

    public IReadOnlyList<Column> Columns => columns;

    public IReadOnlyList<Foundation> Foundations => foundations;

    /// <summary>Every card, by its id.</summary>
    public IReadOnlyList<Card> Cards { get; private set; } = [];

    /// <summary>The cards in the order they were dealt; empty in a continued game.</summary>
    public IReadOnlyList<Card> CurrentDeck { get; private set; } = [];

    /// <summary>The developers' deal solver plays this table.</summary>
    public bool isDeckSolverMode => Solver is not null;

    public GameType CurrentGameType { get; private set; }

    public bool IsDuelOrTournament { get; private set; }

    /// <summary>The magic wand is at work.</summary>
    public bool IsRevealCardActive { get; set; }

    /// <summary>The table is playing something out, or the game is over: touches and the back key do nothing.</summary>
    public bool IgnoresInput =>
        IsAutoCompleteActive || GameFinished || IsRevealCardActive || IntroAnimActive || isDeckSolverMode;

    /// <summary>No card is held or on its way and no move is half booked, so the player's record tells the whole game.</summary>
    public bool IsAtRest =>
        !CardMoving && AllCardsAreSteady && !IsAutoCompleteActive && !IsRevealCardActive && !IntroAnimActive;

    IReadOnlyList<IColumn> ITable.Columns => columns;

    IReadOnlyList<IFoundation> ITable.Foundations => foundations;

    ICard? ITable.WasteTop => Stock.GetCurrentCard();

    private static PlayerSaveData Record => DataManager.Record;

    private static SessionDataContainer Session => SessionDataContainer.Inst;

    private static StockController Stock => References.Inst.StockCont;

    private static CanvasController CanvasCont => References.Inst.CanvasCont;

    private static HintController Hints => References.Inst.HintCont;

    private static BotPlayer? Solver => References.Inst.BotDeckSolver;

    private static Camera MainCamera => GameCamera.Inst.GameCam;

    private static SoundController SoundCont => SoundController.Inst;

    private static AnalyticsController Analytics => AnalyticsController.Instance;

    /// <summary>Mirrors the table; a second call mirrors it back. Whatever is moving arrives first.</summary>
    public void SetLeftHandMode()
    {
        ReturnHeldCard();
        ForEachCard(card => card.CompleteAllTweens());
        foreach (var pile in columns.Concat<Pile>(foundations))
        {
            pile.Node.Mirror();
        }

        Stock.SetLeftHandMode(Record.Settings.isLeftHand);
        ForEachCard(card => card.CorrectRestingPosition());
        OnGameStateChanged.Raise();
    }

    public Node GetFoundationEffect(CardType foundationType, float delay) => finishedFoundationEffects(foundationType, delay);

    /// <summary>Picks a face-down card for the magic wand: first a column that has any, then one of its cards.</summary>
    public Card? GetClosedCard()
    {
        ResetQuickPlayQueue();
        ArrayRandomizer.Randomize(_columnRandomOrder, Rng.Source);
        return _columnRandomOrder.Select(index => columns[index].GetRandomClosedCard()).FirstOrDefault(card => card is not null);
    }

    protected override void OnEnable()
    {
        Listen(ThemeController.OnCardThemeChanged, ChangeCardThemes);
        Listen(ThemeController.OnCardBackgroundChanged, ChangeCardBackground);
    }

    protected override void Start()
    {
        worldCanvas.Camera = MainCamera;
        CurrentGameType = Record.CurrentGame.CurrentGameType;
        IsDuelOrTournament = Session.CurrentGameMode is GameMode.Duel or GameMode.Tournament;
        InstantiateCards();
        SetCurrentStats();
        if (Solver is { } solver)
        {
            InitiliazeDeckSolverGame(solver);
        }
        else
        {
            InitiliazeGame();
        }

        if (IsDuelOrTournament)
        {
            References.Inst.BotOpponentCont.InitializeBot(_deckIndexes);
        }
    }

    protected override void Update()
    {
        if (IgnoresInput || CanvasCont.IsPopupActive)
        {
            ReturnHeldCard();
            return;
        }

        CheckMobileMovement();
        StartAutoCompleteWhenDue();
    }

    protected override void OnApplicationPause(bool isPaused) => ReturnHeldCard();

    private void ChangeCardThemes(CardDesign newDesign) => ForEachCard(card => card.SetCardTheme(newDesign));

    private void ChangeCardBackground(Picture newBackground) => ForEachCard(card => card.SetCardBackTheme(newBackground));

    private void ForEachCard(Action<Card> action)
    {
        foreach (var card in Cards)
        {
            action(card);
        }
    }
}
