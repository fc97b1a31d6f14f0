namespace Solitaire.Table.Play;

public sealed partial class MainController
{
    private const float QuickPlayWaitTimeInitial = 0.45f;
    private const float QuickPlayWaitTimeChain = 0.35f;
    private const float AutoCompleteStepTime = 0.1f;
    private const int AutoCompleteFirstOrder = 100;
    private const int AutoCompleteOrderStep = 4;

    private Routine? _quickPlayCoroutine;
    private bool _quickPlayResetted;
    private bool _isAutoCompleteDue;

    public bool AutoCompleteButtonEnabled { get; private set; }

    public bool IsAutoCompleteActive { get; private set; }

    /// <summary>Auto-complete is about to start, is on offer or runs. From then on there is no undo and no quick play.</summary>
    public bool IsAutoCompleteAtHand => _isAutoCompleteDue || AutoCompleteButtonEnabled || IsAutoCompleteActive;

    private bool CannotBeLost => OpenedCards == Constants.CLOSED_CARD_COUNT
        && (CurrentGameType == GameType.Draw_1 || (CurrentGameType == GameType.Draw_3 && PlacedStockCards == StockCountTotal));

    /// <summary>Offers auto-complete once the game cannot be lost, or with quick play on has it start by itself.</summary>
    public void CheckAutoComplete()
    {
        if (IsDuelOrTournament)
        {
            return;
        }

        _isAutoCompleteDue = CannotBeLost && (Record.Settings.IsQuickPlayActive || IsRevealCardActive);
        AutoCompleteButtonEnabled = CannotBeLost && !_isAutoCompleteDue;
        CanvasCont.SetAutoCompleteButton(AutoCompleteButtonEnabled);
        if (CannotBeLost)
        {
            CanvasCont.SetUndoButton(false);
        }
    }

    public void StartAutoComplete()
    {
        if (!AllCardsAreSteady)
        {
            return;
        }

        SoundCont.PlayUISound(SoundClipsUI.Tab_Selected);
        SoundCont.PlayAutoCompleteLoopSound();
        IsAutoCompleteActive = true;
        CanvasCont.SetBottomPanelInteractable(true);
        CanvasCont.SetAutoCompleteButton(false);
        ResetQuickPlayQueue();
        Hints.ResetHintOnStateChange();
        StartRoutine(AutoComplete());
    }

    /// <summary>A card has gone to a foundation: the next one that fits will follow it.</summary>
    public void CheckQuickPlayCondition()
    {
        if (Record.Settings.IsQuickPlayActive && !IsAutoCompleteAtHand && !IsDuelOrTournament)
        {
            _quickPlayCoroutine?.Stop();
            _quickPlayCoroutine = StartRoutine(QuickSendCardToFoundation());
        }
    }

    public void ResetQuickPlayQueue()
    {
        _quickPlayCoroutine?.Stop();
        _quickPlayResetted = true;
    }

    /// <summary>The move that meets the condition is always still under way, so the start waits for the table to rest.</summary>
    private void StartAutoCompleteWhenDue()
    {
        if (_isAutoCompleteDue && AllCardsAreSteady && !CardMoving && !GameFinished)
        {
            CheckAutoComplete();
            if (_isAutoCompleteDue)
            {
                StartAutoComplete();
            }
        }
    }

    private IEnumerator<Wait> AutoComplete()
    {
        yield return Wait.EndOfFrame;
        Stock.MakeAllCardsVisible();

        // Rank by rank, each card is free when its turn comes and finds the one before it already sent.
        foreach (var (turn, card) in Cards.OrderBy(card => card.Value).Index())
        {
            if (!card.inFoundation)
            {
                card.CompleteAllTweens();
                card.OpenTheCard();
                FoundationOf(card.Type).Take(card, MoveCause.AutoComplete);
                card.SetSortingOrder(card.PreviousSortingOrder = AutoCompleteFirstOrder + (turn * AutoCompleteOrderStep));
                yield return Wait.Seconds(AutoCompleteStepTime);
            }
        }

        SoundCont.FadeOutAutoCompleteSound();
    }

    private Foundation FoundationOf(CardType suit) =>
        foundations.FirstOrDefault(foundation => foundation.FoundationType == suit)
        ?? foundations.First(foundation => foundation.isEmpty);

    private IEnumerator<Wait> QuickSendCardToFoundation()
    {
        yield return Wait.Seconds(_quickPlayResetted ? QuickPlayWaitTimeInitial : QuickPlayWaitTimeChain);
        if (CardMoving)
        {
            yield break;
        }

        foreach (var move in MoveSearch.ColumnTopsToFoundations(this).Concat(MoveSearch.WasteToFoundations(this)).Take(1))
        {
            var card = Cards[move.CardId];
            Analytics.SetCrashLog(card.inStock ? "QuickPlay: Stock found." : "QuickPlay: Column found.");
            _quickPlayResetted = false;
            card.OnCardStartedMoving();
            foundations[move.Target].Take(card, MoveCause.QuickPlay);
        }
    }
}
