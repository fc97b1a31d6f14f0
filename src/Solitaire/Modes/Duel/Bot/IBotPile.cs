namespace Solitaire.Modes.Duel.Bot;

/// <summary>A column or a foundation of the opponent's table, as the target of a move.</summary>
public interface IBotPile
{
    /// <summary>Takes a card, with every card on it, from a column.</summary>
    void AddMovingCard(BotCard card);

    /// <summary>Takes the top card of the waste.</summary>
    void AddStockCard(BotStock stock);
}
