namespace Solitaire.Table.Solver;

/// <summary>The developers' deal solver: the real table plays itself, deal after deal, to find those that can be won.</summary>
public sealed class BotPlayer(SolverRun run, MoveFinder moveFinder) : Component
{
    private const float TimeScale = 5;
    private const float StartDelay = 1;
    private const float MovePause = 0.8f;

    // The most moves that a win may take for its deal not to count as hard.
    private const int Draw1Threshold = 140;
    private const int Draw3Threshold = 120;

    private int[] _currentDeck = [];

    public MoveFinder MoveFinder => moveFinder;

    public GameType GameType => run.GameType;

    /// <summary>Shuffled deals are played in place of the trial deals.</summary>
    public bool RandomDeck => run.RandomDeckAmount is not null;

    private static SessionDataContainer Session => SessionDataContainer.Inst;

    private static NewGameController NewGameCont => References.Inst.NewGameCont;

    private static int Moves => MainController.Inst.TotalMovesCount;

    public int[] GetDeck()
    {
        if (!RandomDeck)
        {
            return _currentDeck = run.Decks[Session.CurrentBotDeckIndex++];
        }

        Session.RandomDeckCreated++;
        return _currentDeck = WinningDecks.GetRandomDeck(Rng.Source);
    }

    public void StartPlaying() => Invoke(StartAfterDelay, StartDelay);

    public void GameWon()
    {
        Log.Info("------------------------------ GAME WON! ----------------------------");
        var threshold = GameType == GameType.Draw_1 ? Draw1Threshold : Draw3Threshold;
        var decksString = DealRow.Format(_currentDeck);
        run.Append(Moves <= threshold ? "Winning_Decks_Normal.txt" : "Winning_Decks_Hard.txt", decksString);
        EndDeal(isWon: true);
    }

    public void GameStuck()
    {
        Log.Info("------------------------------ GAME STUCK ----------------------------");
        EndDeal(isWon: false);
    }

    /// <summary>The table reads the draw rule when it starts, so the rule is set before that.</summary>
    protected override void Awake() => DataManager.Record.CurrentGame.CurrentGameType = GameType;

    private void StartAfterDelay()
    {
        Time.Scale = TimeScale;
        StartRoutine(PlayNextMove());
    }

    private IEnumerator<Wait> PlayNextMove()
    {
        yield return Wait.Seconds(StartDelay);
        while (true)
        {
            yield return Wait.Seconds(MovePause);
            if (!MainController.Inst.IntroAnimActive)
            {
                MoveFinder.FindPlayableCard();
            }
        }
    }

    private void EndDeal(bool isWon)
    {
        StopAllRoutines();
        run.Add(new SolverResult(_currentDeck, isWon, Moves));
        if (run.Failure is not null)
        {
            Application.Current.Quit();
        }
        else if (Session.CurrentBotDeckIndex + Session.RandomDeckCreated == run.DealCount)
        {
            Log.Info("ALL DECKS ARE COMPLETED!");
            Application.Current.Quit();
        }
        else
        {
            NewGameCont.StartNewGameDebug(GameType);
        }
    }
}
