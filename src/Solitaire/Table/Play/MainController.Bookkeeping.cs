namespace Solitaire.Table.Play;

public sealed partial class MainController
{
    private const float HintReminderDelay = 8;
    private const float WaitOneSecond = 1;

    private bool _countActive;
    private int _currentlyMovingCardCount;

    public int TotalMovesCount { get; private set; }

    public int Score { get; private set; }

    public int TimePassedInSeconds { get; private set; }

    /// <summary>
    /// The points collected so far by the move being made. A move from or to a column starts it at the points that
    /// <see cref="Scoring"/> gives the move itself, and a card that it turns, or turns back on undo, adds or takes its own.
    /// </summary>
    public int CumulativeScore { get; set; }

    /// <summary>The last move out of a column turned the card it uncovered.</summary>
    public bool CardOpenedInColumn { get; set; }

    /// <summary>Cards of the columns turned face up since the deal.</summary>
    public int OpenedCards { get; private set; }

    /// <summary>Cards played from the waste.</summary>
    public int PlacedStockCards { get; private set; }

    /// <summary>The dealt stock and every card that a magic wand has added to it.</summary>
    public int StockCountTotal { get; private set; } = Constants.STOCK_CARD_COUNT;

    /// <summary>No card flips, slides or shakes.</summary>
    public bool AllCardsAreSteady => _currentlyMovingCardCount == 0;

    public void CardMovementStarted() => _currentlyMovingCardCount++;

    public void CardMovementEnded() => _currentlyMovingCardCount--;

    public void IncreaseMoveCount()
    {
        TotalMovesCount++;
        _currentGameStats?.For(CurrentGameType).TotalMoves += 1;
        CanvasCont.TopPanelCont.ChangeMovesText(TotalMovesCount);
        StartClock();
    }

    /// <summary>Adds or takes the size of an amount, whatever its sign. The score stops at zero.</summary>
    public void ChangeScore(int changeAmount, bool increase)
    {
        var points = increase ? Math.Abs(changeAmount) : Scoring.Deduction(Score, changeAmount);
        if (points > 0)
        {
            SetScore(increase ? Score + points : Score - points);
            CanvasCont.TopPanelCont.ChangeScoreText(Score, points, increase);
        }
    }

    /// <summary>A card of a column was turned face up, or back again by an undo.</summary>
    public void CardOpened(bool increase)
    {
        OpenedCards += increase ? 1 : -1;
        CumulativeScore += increase ? Scoring.TurnedCard : -Scoring.TurnedCard;
        CardOpenedInColumn |= increase;
        CheckAutoComplete();
    }

    /// <summary>A card was played from the waste, or came onto it: back by an undo, or new from the magic wand.</summary>
    public void StockCardPlaced(bool increase, bool onReveal)
    {
        if (onReveal)
        {
            StockCountTotal++;
        }
        else
        {
            PlacedStockCards += increase ? 1 : -1;
        }

        CheckAutoComplete();
    }

    /// <summary>Brings the snapshot in the player's record up to date. Games against an opponent are never stored.</summary>
    public void SaveGame()
    {
        if (IsDuelOrTournament)
        {
            OnGameStateChanged.Raise();
        }
        else if (!IsAutoCompleteActive && !GameFinished && !isDeckSolverMode)
        {
            References.Inst.StateCont.SaveCurrentState(this, Stock);
        }
    }

    public void StartHintInvoke()
    {
        if (TimePassedInSeconds != 0)
        {
            CancelInvoke(nameof(ShowHintButtonReminder));
            Invoke(ShowHintButtonReminder, HintReminderDelay);
        }
    }

    public void CancelHintInvoke()
    {
        CanvasCont.SetHintButtonAnimation(playBlinkAnimation: false, IsDuelOrTournament);
        Hints.ResetHintOnStateChange();
        CancelInvoke(nameof(ShowHintButtonReminder));
    }

    private void ShowHintButtonReminder()
    {
        if (IgnoresInput)
        {
            return;
        }

        if (CanvasCont.IsPopupActive)
        {
            StartHintInvoke();
        }
        else if (Record.Settings.IsAutoHintActive && !IsDuelOrTournament)
        {
            Hints.FindHintCard(isUserRequested: true, isAuto: true);
        }
        else
        {
            CanvasCont.SetHintButtonAnimation(playBlinkAnimation: true, IsDuelOrTournament);
        }
    }

    private void SetScore(int score)
    {
        Score = score;

        // The stored game stays as it was before auto-complete began.
        if (!IsAutoCompleteActive)
        {
            Record.CurrentGame.CurrentGameScore = score;
        }
    }

    private void StartClock()
    {
        if (!_countActive)
        {
            _countActive = true;
            StartRoutine(TimeCounter());
        }
    }

    private IEnumerator<Wait> TimeCounter()
    {
        while (true)
        {
            CanvasCont.TopPanelCont.ChangeTimeText(TimePassedInSeconds);
            yield return Wait.Beat(WaitOneSecond);
            if (!_countActive)
            {
                yield break;
            }

            Record.CurrentGame.TimePassedInGame = ++TimePassedInSeconds;
            _currentGameStats?.For(CurrentGameType).TotalTime += 1;
            if (!IsAutoCompleteActive && Scoring.TimePenalty(Score, TimePassedInSeconds) is > 0 and var penalty)
            {
                SetScore(Score - penalty);
                CanvasCont.TopPanelCont.ChangeScoreOnTime(Score, penalty);
            }
        }
    }
}
