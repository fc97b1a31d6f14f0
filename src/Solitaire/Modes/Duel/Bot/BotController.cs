namespace Solitaire.Modes.Duel.Bot;

/// <summary>The simulated opponent: it plays the player's deal at a human pace, and keeps its own score and time.</summary>
public sealed class BotController(BotCardsPanel botCardsPanel, TopPanel botTopPanel)
    : SingletonInScene<BotController>, IBotListener
{
    private const int EasyModePercent = 20;
    private const float OpeningWait = 1;

    private static readonly float[] WaitForMoveNormalSpeed = [1, 1.25f, 1.5f, 1.75f, 2, 0.75f];
    private static readonly float[] WaitForMoveFastSpeed = [0.7f, 1, 0.85f];

    private int _openedCards;
    private int _placedStockCards;

    public BotCardsPanel BotCardsPanel => botCardsPanel;

    public int TotalMovesCount { get; private set; }

    public int Score { get; private set; }

    /// <summary>With every card turned and out of the stock, there is nothing left to think about.</summary>
    private float[] WaitForMove => _openedCards == Constants.CLOSED_CARD_COUNT && _placedStockCards == Constants.STOCK_CARD_COUNT
        ? WaitForMoveFastSpeed
        : WaitForMoveNormalSpeed;

    /// <param name="deck">The card numbers 1 to 52 in the order in which the player's table was dealt.</param>
    public void InitializeBot(int[] deck)
    {
        StartRoutine(PlayNextMove(new BotTable(deck, isEasyMode: Rng.Range(0, 100) < EasyModePercent, this)));
        botTopPanel.Node.SetActive(true);
        botTopPanel.PrepareTopPanel(movesCount: 0, score: 0);
        References.Inst.CanvasCont.SwitchToDuelMode();
    }

    void IBotListener.CardOpened() => _openedCards++;

    void IBotListener.StockCardPlaced() => _placedStockCards++;

    void IBotListener.MoveMade()
    {
        botTopPanel.ChangeMovesText(++TotalMovesCount);
        if (TotalMovesCount == 1)
        {
            StartRoutine(TimeCounter());
        }
    }

    void IBotListener.PointsEarned(int points)
    {
        Score += points;
        botTopPanel.ChangeScoreText(Score, points, isIncreased: true);
    }

    void IBotListener.CardReachedFoundation(BotCard card) => botCardsPanel.ShowCard(card);

    /// <summary>A turn that fails leaves the opponent stuck, so that the player's match still comes to an end.</summary>
    private static BotGameState FindPlayableCard(BotTable table)
    {
        try
        {
            return table.PlayTurn();
        }
        catch (Exception error)
        {
            AnalyticsController.Instance.SendException(error);
            return BotGameState.Stuck;
        }
    }

    private IEnumerator<Wait> PlayNextMove(BotTable table)
    {
        yield return Wait.Seconds(OpeningWait);
        do
        {
            yield return Wait.Seconds(Rng.Pick(WaitForMove));
        }
        while (FindPlayableCard(table) == BotGameState.Playing);

        StopAllRoutines();
        botCardsPanel.ShowScoreOnBotFinish(Score);
        References.Inst.DuelCont.DuelGameFinished(DuelModePlayer.Bot);
    }

    private IEnumerator<Wait> TimeCounter()
    {
        for (var seconds = 1; ; seconds++)
        {
            yield return Wait.Beat(1);
            botTopPanel.ChangeTimeText(seconds);
            if (Scoring.TimePenalty(Score, seconds) is > 0 and var penalty)
            {
                Score -= penalty;
                botTopPanel.ChangeScoreOnTime(Score, penalty);
            }
        }
    }
}
