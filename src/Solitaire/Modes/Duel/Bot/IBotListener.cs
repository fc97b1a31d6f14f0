namespace Solitaire.Modes.Duel.Bot;

/// <summary>Hears what happens on the opponent's table. Within a turn the calls come in the order given here.</summary>
public interface IBotListener
{
    /// <summary>A face-down card of a column was turned face up.</summary>
    void CardOpened();

    /// <summary>A card left the waste for a column or a foundation.</summary>
    void StockCardPlaced();

    /// <summary>A card was moved or drawn, or the waste was turned over.</summary>
    void MoveMade();

    /// <summary>The move earned points; a move that earns none is not reported.</summary>
    void PointsEarned(int points);

    void CardReachedFoundation(BotCard card);
}
