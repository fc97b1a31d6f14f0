namespace Solitaire.Modes.Duel.Bot;

/// <summary>The simulated opponent: it plays a copy of the player's deal at a human pace, with its own score and time.</summary>
public sealed partial class BotController(BotCardsPanel botCardsPanel, TopPanel botTopPanel) : SingletonInScene<BotController>
{
    private const int EasyModePercent = 20;

    private static readonly Wait WaitOneSecond = Wait.Beat(1);
    private static readonly float[] WaitForMoveNormalSpeed = [1, 1.25f, 1.5f, 1.75f, 2, 0.75f];
    private static readonly float[] WaitForMoveFastSpeed = [0.7f, 1, 0.85f];

    private float[] _waitForMove = WaitForMoveNormalSpeed;
    private int _openedCards;
    private int _placedStockCards;
    private int _timePassedInSeconds;

    public BotCardsPanel BotCardsPanel => botCardsPanel;

    public int TotalMovesCount { get; private set; }

    public int Score { get; private set; }

    /// <param name="deck">The card numbers 1 to 52 in the order in which the player's table was dealt.</param>
    public void InitializeBot(int[] deck)
    {
        BuildTable(deck, isEasyMode: Rng.Range(0, 100) < EasyModePercent);
        StartRoutine(PlayNextMove());
        botTopPanel.Node.SetActive(true);
        botTopPanel.PrepareTopPanel(movesCount: 0, score: 0);
        References.Inst.CanvasCont.SwitchToDuelMode();
    }

    private IEnumerator<Wait> PlayNextMove()
    {
        yield return WaitOneSecond;
        while (true)
        {
            yield return Wait.Seconds(Rng.Pick(_waitForMove));
            FindPlayableCard();
        }
    }

    private IEnumerator<Wait> TimeCounter()
    {
        while (true)
        {
            yield return WaitOneSecond;
            botTopPanel.ChangeTimeText(++_timePassedInSeconds);
            if (Scoring.TimePenalty(Score, _timePassedInSeconds) is > 0 and var penalty)
            {
                Score -= penalty;
                botTopPanel.ChangeScoreOnTime(Score, penalty);
            }
        }
    }

    private void IncreaseMoveCount()
    {
        botTopPanel.ChangeMovesText(++TotalMovesCount);
        if (TotalMovesCount == 1)
        {
            StartRoutine(TimeCounter());
        }
    }

    /// <summary>The opponent never takes a move back, so its moves only ever add points.</summary>
    private void ChangeScore(int changeAmount)
    {
        Score += changeAmount;
        botTopPanel.ChangeScoreText(Score, changeAmount, isIncreased: true);
    }

    private void CardOpened()
    {
        _openedCards++;
        CumulativeScore += Scoring.TurnedCard;
        CheckAutoComplete();
    }

    private void StockCardPlaced()
    {
        _placedStockCards++;
        CheckAutoComplete();
    }

    /// <summary>With every card turned and out of the stock, there is nothing left to think about.</summary>
    private void CheckAutoComplete()
    {
        if (_openedCards == Constants.CLOSED_CARD_COUNT && _placedStockCards == Constants.STOCK_CARD_COUNT)
        {
            _waitForMove = WaitForMoveFastSpeed;
        }
    }

    // A match is decided on points, so it makes no difference how the opponent's game has ended.
    private void GameWon() => Finish();

    private void GameStuck() => Finish();

    private void Finish()
    {
        StopAllRoutines();
        botCardsPanel.ShowScoreOnBotFinish(Score);
        References.Inst.DuelCont.DuelGameFinished(DuelModePlayer.Bot);
    }
}
