namespace Solitaire.Table.Rules;

/// <summary>What the rules may know of a card, on the player's table or on the opponent's.</summary>
public interface ICard
{
    int Id { get; }

    /// <summary>1 for the ace up to 13 for the king.</summary>
    int Value { get; }

    CardType Type { get; }

    CardColor Color { get; }

    bool isOpened { get; }

    /// <summary>The card lying directly on this one in a column.</summary>
    ICard? ChildCard { get; }
}
