/*
 * Deals a deck into columns and a stock, then plays the opponent's side turn by turn. The
 * constructor leaves the table ready, and PlayTurn can then be called until it returns Won or
 * Stuck. Each turn asks MovePolicy for a move; Play carries it out through the column, foundation
 * and stock classes, and without a move the stock is drawn or turned over. The listener is told
 * what happened and keeps the score, since the table holds none.
 */
namespace Solitaire.Modes.Duel.Bot;

/// <summary>The opponent's own copy of the deal, played one turn at a time under the draw-one rule.</summary>
public sealed class BotTable : ITable
{
    /// <summary>
    /// A card's index equals its id, so Play can look it up by move.CardId. Deck number 1 is the
    /// card at index 0.
    /// </summary>
    private readonly BotCard[] _cards = Make(Constants.CARD_COUNT, id => new BotCard(id));
    private readonly BotColumn[] _columns = Make(Constants.COLUMN_COUNT, _ => new BotColumn());
    private readonly BotFoundation[] _foundations = Make(Constants.FOUNDATION_COUNT, _ => new BotFoundation());
    private readonly BotStock _stock = new();
    private readonly bool _isEasyMode;
    private readonly IBotListener _listener;

    /// <param name="deck">The card numbers 1 to 52 in dealing order.</param>
    /// <param name="isEasyMode">See <see cref="MovePolicy.NextMove"/>.</param>
    /// <param name="listener">Keeps the score and shows the game.</param>
    public BotTable(IEnumerable<int> deck, bool isEasyMode, IBotListener listener)
    {
        _isEasyMode = isEasyMode;
        _listener = listener;
        Deal(new Queue<BotCard>(deck.Select(number => _cards[number - 1])));
    }

    public IReadOnlyList<IColumn> Columns => _columns;

    public IReadOnlyList<IFoundation> Foundations => _foundations;

    public ICard? WasteTop => _stock.GetCurrentCard();

    private bool IsWon => _foundations.All(foundation => foundation.GetCardCount() == Constants.SUIT_SIZE);

    /// <summary>Moves one card or run, or else taps the stock once. A turn that ends in <c>Stuck</c> does neither.</summary>
    public BotGameState PlayTurn()
    {
        if (MovePolicy.NextMove(this, _isEasyMode) is { } move)
        {
            Play(move);
            return IsWon ? BotGameState.Won : BotGameState.Playing;
        }

        if (_stock.StockCardsUnmovable || !_stock.CheckClosedCards())
        {
            return BotGameState.Stuck;
        }

        _stock.GetNewCard();
        _listener.MoveMade();
        return BotGameState.Playing;
    }

    private static T[] Make<T>(int count, Func<int, T> create) => [.. Enumerable.Range(0, count).Select(create)];

    private void Deal(Queue<BotCard> deck)
    {
        foreach (var (index, column) in _columns.Index())
        {
            // The column at index 0 gets one card, the one at index 2 gets three.
            while (column.Cards.Count <= index)
            {
                column.AddCard(deck.Dequeue());
            }

            column.OpenNextCard();
        }

        foreach (var card in deck)
        {
            _stock.AddCard(card);
        }
    }

    private void Play(CardMove move)
    {
        var card = _cards[move.CardId];
        // This has to be read before Place, which changes the card's CurrentColumn. It is null for
        // a card from the waste.
        var source = card.CurrentColumn;
        Place(card, move);

        // Only now is the source column's new top card exposed. A move from the waste uncovers
        // nothing in a column, so it counts as no turned card.
        var turnedCard = source?.OpenNextCard() ?? false;
        if (turnedCard)
        {
            _listener.CardOpened();
        }
        else if (source is null)
        {
            _listener.StockCardPlaced();
        }

        _listener.MoveMade();
        if (Scoring.PointsFor(move.Kind, turnedCard) is > 0 and var points)
        {
            _listener.PointsEarned(points);
        }

        if (move.EndsOnFoundation)
        {
            _listener.CardReachedFoundation(card);
        }
    }

    private void Place(BotCard card, CardMove move)
    {
        switch (move.Kind)
        {
            case MoveKind.ColumnToFoundation:
                _foundations[move.Target].AddMovingCard(card);
                break;
            case MoveKind.WasteToFoundation:
                // The waste hands over its own top card, so the move's card has to be that one.
                _foundations[move.Target].AddStockCard(_stock);
                break;
            case MoveKind.ColumnToColumn:
                _columns[move.Target].AddMovingCard(card);
                break;
            case MoveKind.WasteToColumn:
                _columns[move.Target].AddStockCard(_stock);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(move), move, "The opponent never takes a card off a foundation.");
        }
    }
}
