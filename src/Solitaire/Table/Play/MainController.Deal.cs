/*
 * Builds the cards and brings the table to the point where play can begin. InitiliazeGame resumes
 * a stored game or deals a new one, while InitiliazeDeckSolverGame deals the deck a solver
 * supplies. For a deal, the card numbers go into _deckIndexes, CreateDeck turns them into
 * CurrentDeck, and DealCards hands that out to the columns and then the stock; Cards must be
 * filled by then. For a stored game the piles are rebuilt by StateCont, and SetInitialValues takes
 * over the counters.
 */
namespace Solitaire.Table.Play;

public sealed partial class MainController
{
    private const float WaitIntroAnim = 0.01f;

    private int[] _deckIndexes = [];

    /// <summary>The dealt cards are still appearing.</summary>
    public bool IntroAnimActive { get; private set; }

    private static bool IsFirstGame => Session.CurrentGameMode == GameMode.Winning_Deal && Record.IsFirstGameInProgress;

    /// <summary>Takes over the counters of a stored game whose piles have been rebuilt.</summary>
    public void SetInitialValues(GameState state)
    {
        StockCountTotal = state.TotalStockCardsCount;
        CompletedFoundations = state.CompletedFoundations;
        OpenedCards = state.OpenedCards;
        PlacedStockCards = state.PlacedStockCards;
        TotalMovesCount = state.MovesCount;
        CardOpenedInColumn = References.Inst.StateCont.GetCardOpenedInColumnPreviously();
        CanvasCont.SetUndoButton(state.CardMoves.Count > 0);
        CanvasCont.TopPanelCont.PrepareTopPanel(TotalMovesCount, Score);
        // Must come last: it compares the counters set above, and where the game can no longer be
        // lost it switches off the undo button that the stored moves may just have switched on.
        CheckAutoComplete();
    }

    /// <summary>
    /// The card with id i stands at Cards[i]; CreateDeck and quick play look cards up that way.
    /// </summary>
    private void InstantiateCards() => Cards = [.. Enumerable.Range(0, Constants.CARD_COUNT).Select(InstantiateCard)];

    private Card InstantiateCard(int id)
    {
        var card = cardPrefab();
        card.SetCardInfo(id);
        card.CloseTheCard();
        Node.Add(card.Node);
        return card;
    }

    private void InitiliazeGame()
    {
        if (Record.CurrentGame.isGameContinue)
        {
            ContinueStoredGame();
        }
        else
        {
            DealNewGame();
        }

        if (Record.Settings.isLeftHand)
        {
            SetLeftHandMode();
        }

        ApplyCardThemes();
        if (Session.CurrentGameMode == GameMode.Winning_Deal)
        {
            // Kept for the end of the game, because ReportWin clears the record's flag before
            // ShowGameEndScreen decides on an ad.
            Session.AdsCheckFirstGame = Record.IsFirstGameInProgress;
        }
    }

    private void InitiliazeDeckSolverGame(BotPlayer solver)
    {
        _deckIndexes = solver.GetDeck();
        CreateDeck();
        DealCards();
        CanvasCont.TopPanelCont.PrepareTopPanel(movesCount: 0, score: 0);
        CanvasCont.SetTouchBlocker(true);
        ApplyCardThemes();
        solver.StartPlaying();
    }

    private void ApplyCardThemes()
    {
        ChangeCardThemes(ThemeController.Inst.CurrentCardDesign);
        ChangeCardBackground(ThemeController.Inst.CurrentCardBackground);
    }

    private void ContinueStoredGame()
    {
        // No menu has told this run which game is being played.
        var game = Record.CurrentGame;
        (Session.CurrentGameMode, Session.CurrentGameType) = (game.CurrentGameMode, game.CurrentGameType);

        TimePassedInSeconds = game.TimePassedInGame;
        // SetInitialValues shows Score on the top panel but does not set it, so the score is read
        // before the piles are loaded.
        Score = game.CurrentGameScore;
        References.Inst.StateCont.LoadGameState(this, Stock);
        // A new game's clock starts with its first counted move, and a stored game without moves
        // waits for that as well.
        if (TotalMovesCount > 0)
        {
            StartClock();
        }

        if (Record.IsDailyChallenge)
        {
            InitializeDailyChallengeGame(isContinue: true);
        }

        Analytics.SendGameEvent(AnalyticsController.GameState.Continue);
        if (Record.IsFirstGameInProgress)
        {
            Analytics.SendCustomEvent("first_game_cont");
        }
    }

    private void DealNewGame()
    {
        if (Record.IsDailyChallenge)
        {
            InitializeDailyChallengeGame(isContinue: false);
        }
        else
        {
            // A restart repeats the recorded deck, or falls back to a new deal if there is none.
            // The flag is cleared below, so that the next deal is not taken for a restart too.
            _deckIndexes = Session.RestartGame && Record.CurrentDeck is { } sameDeal ? sameDeal : ChooseNewDeal();
        }

        Session.RestartGame = false;
        CreateDeck();
        DealCards();
        CanvasCont.TopPanelCont.PrepareTopPanel(movesCount: 0, score: 0);
        Analytics.SendGameEvent(AnalyticsController.GameState.Start);
    }

    private static int[] ChooseNewDeal()
    {
        Record.CurrentDeck = References.Inst.DeckCont.GetDeck();
        if (IsFirstGame)
        {
            Analytics.SendCustomEvent("first_game_start");
        }

        return Record.CurrentDeck;
    }

    private void InitializeDailyChallengeGame(bool isContinue)
    {
        var day = Record.CurrentDailyDay;
        // The day keeps the deck and difficulty it was first given, so a later attempt gets the
        // same cards.
        if (!day.GameAlreadySet)
        {
            day.SetChallenge(References.Inst.DeckCont.GetDeck(), Record.CurrentGame.CurrentDifficulty);
        }

        _deckIndexes = day.Deck;
        Record.CurrentGame.CurrentDifficulty = day.DeckDifficulty;
        CanvasCont.EnableDailyChallengeInfo(day.Month.MonthIndex, day.DayIndex, day.HasSolved);
        DailyChallengeEvent.Send(isContinue ? "game_continue" : "game_start");
    }

    /// <summary>
    /// Deck numbers count from one: number 1 picks Cards[0], and a 0 would be out of range.
    /// </summary>
    private void CreateDeck() => CurrentDeck = Array.ConvertAll(_deckIndexes, number => Cards[number - 1]);

    /// <summary>
    /// A column gets ColumnID + 1 cards, the last of them face up. With columns 0, 1 and 2, dealt
    /// ends at 1 + 2 + 3 = 6, and CurrentDeck[6] becomes the first stock card to be drawn.
    /// </summary>
    private void DealCards()
    {
        var dealt = 0;
        foreach (var column in columns)
        {
            for (var row = 0; row <= column.ColumnID; row++)
            {
                var card = CurrentDeck[dealt++];
                card.isOpened = row == column.ColumnID;
                column.AddCard(card);
                // Hidden until IntroAnim reaches it. The stock's cards need no such step, as
                // Stock.AddCard shows only the last of them.
                card.Node.SetActive(false);
            }
        }

        StartRoutine(IntroAnim(dealt));
        foreach (var card in CurrentDeck.Skip(dealt))
        {
            Stock.AddCard(card);
        }

        SaveGame();
    }

    /// <summary>Shows the cards of the deck one by one, up to the first of the stock.</summary>
    private IEnumerator<Wait> IntroAnim(int deckIndex)
    {
        IntroAnimActive = true;
        CanvasCont.SetBottomPanelInteractable(true);
        SoundCont.PlayGameSound(SoundClip.Card_Shuffle);
        foreach (var card in CurrentDeck.Take(deckIndex))
        {
            yield return Wait.Seconds(WaitIntroAnim);
            card.Node.SetActive(true);
        }

        IntroAnimActive = false;
        CanvasCont.SetBottomPanelInteractable(false);
    }
}
