/*
 * Deals the opponent's cards and carries out its turns. BuildTable must run before
 * FindPlayableCard, which asks MovePolicy for a move on this table and plays it, or else works the
 * stock or gives up. Play moves the card through IBotPile and gathers its points in
 * CumulativeScore before passing them to ChangeScore.
 */
namespace Solitaire.Modes.Duel.Bot;

public sealed partial class BotController : ITable
{
    private BotCard[] _botDeck = [];
    private bool _isEasyMode;
    private int _completedFoundations;

    public IReadOnlyList<BotColumn> Columns { get; private set; } = [];

    public BotStock Stock { get; private set; } = new();

    public IReadOnlyList<BotFoundation> Foundations { get; private set; } = [];

    /// <summary>The points gathered while one move is carried out.</summary>
    public int CumulativeScore { get; private set; }

    IReadOnlyList<IColumn> ITable.Columns => Columns;

    IReadOnlyList<IFoundation> ITable.Foundations => Foundations;

    ICard? ITable.WasteTop => Stock.GetCurrentCard();

    /// <param name="deck">The card numbers 1 to 52 in dealing order.</param>
    /// <param name="isEasyMode">See <see cref="MovePolicy.NextMove"/>.</param>
    public void BuildTable(int[] deck, bool isEasyMode)
    {
        _isEasyMode = isEasyMode;
        // Card numbers start at 1 and ids at 0, so 52 becomes id 51. The array stays in dealing
        // order, so Play must search it by Id.
        _botDeck = Array.ConvertAll(deck, number => new BotCard(number - 1));
        var undealt = new Queue<BotCard>(_botDeck);
        // Columns are filled one after another: the first takes one card, the second the next two.
        // Cards left in the queue become the stock.
        Columns = [.. Enumerable.Range(1, Constants.COLUMN_COUNT).Select(count => DealColumn(undealt, count))];
        Foundations = [.. Enumerable.Range(0, Constants.FOUNDATION_COUNT).Select(_ => new BotFoundation())];
        Stock = new BotStock();
        foreach (var card in undealt)
        {
            Stock.AddCard(card);
        }
    }

    /// <summary>Plays one turn. One that fails leaves the opponent stuck, so that the player's match still ends.</summary>
    public void FindPlayableCard()
    {
        try
        {
            PlayTurn();
        }
        catch (Exception error)
        {
            AnalyticsController.Instance.SendException(error);
            GameStuck();
        }
    }

    private static BotColumn DealColumn(Queue<BotCard> undealt, int count)
    {
        var column = new BotColumn();
        while (column.Cards.Count < count)
        {
            column.AddCard(undealt.Dequeue());
        }

        column.OpenNextCard();
        return column;
    }

    private void PlayTurn()
    {
        if (MovePolicy.NextMove(this, _isEasyMode) is { } move)
        {
            Play(move);
        }
        else if (Stock.StockCardsUnmovable || !Stock.CheckClosedCards())
        {
            GameStuck();
        }
        else
        {
            IncreaseMoveCount();
            Stock.GetNewCard();
        }
    }

    private void Play(CardMove move)
    {
        var card = _botDeck.First(dealt => dealt.Id == move.CardId);
        IBotPile target = move.EndsOnFoundation ? Foundations[move.Target] : Columns[move.Target];
        // Assigning drops the previous move's points. Whether a card gets turned is known only
        // during Carry, so CardOpened adds that bonus then.
        CumulativeScore = Scoring.PointsFor(move.Kind, turnedCard: false);
        Carry(card, target);
        IncreaseMoveCount();
        if (CumulativeScore != 0)
        {
            ChangeScore(CumulativeScore);
        }

        // The score has to be updated by now, because CheckCompletion may end the game and show
        // the final Score.
        if (target is BotFoundation foundation)
        {
            botCardsPanel.ShowCard(card);
            CheckCompletion(foundation);
        }
    }

    private void Carry(BotCard card, IBotPile target)
    {
        if (card.inStock)
        {
            target.AddStockCard(Stock);
            StockCardPlaced();
            return;
        }

        target.AddMovingCard(card);
        if (card.PreviousColumn!.OpenNextCard())
        {
            CardOpened();
        }
    }

    private void CheckCompletion(BotFoundation foundation)
    {
        // The count rises only when this foundation has just been filled. No card leaves a
        // foundation, so each counts once.
        if (foundation.GetCardCount() == Constants.SUIT_SIZE && ++_completedFoundations == Constants.FOUNDATION_COUNT)
        {
            GameWon();
        }
    }
}
