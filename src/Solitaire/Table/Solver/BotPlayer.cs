namespace Solitaire.Table.Solver;

/// <summary>The developers' deal solver: the real table plays itself, deal after deal, to find those that can be won.</summary>
public sealed class BotPlayer(SolverRun run, MoveFinder moveFinder) : Component
{
    private const float TimeScale = 5;
    private const float StartDelay = 1;
    private const float MovePause = 0.8f;

    private int[] _currentDeck = [];

    private static SessionDataContainer Session => SessionDataContainer.Inst;

    public int[] GetDeck()
    {
        if (run.RandomDeckAmount is null)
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
        EndDeal(isWon: true);
    }

    public void GameStuck()
    {
        Log.Info("------------------------------ GAME STUCK ----------------------------");
        EndDeal(isWon: false);
    }

    /// <summary>The table reads the draw rule when it starts, so the rule is set before that.</summary>
    protected override void Awake() => DataManager.Record.CurrentGame.CurrentGameType = run.GameType;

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
                moveFinder.FindPlayableCard();
            }
        }
    }

    private void EndDeal(bool isWon)
    {
        StopAllRoutines();
        run.Add(new SolverResult(_currentDeck, isWon, MainController.Inst.TotalMovesCount));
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
            References.Inst.NewGameCont.StartNewGameDebug(run.GameType);
        }
    }
}
