namespace Solitaire.Modes.Duel.Bot;

/// <summary>One card of the opponent's table, which is never drawn.</summary>
public sealed class BotCard : ICard
{
    public BotCard(int id) => SetCardInfo(id, CardIdentity.ValueOf(id), CardIdentity.SuitOf(id));

    public int Id { get; private set; }

    public int Value { get; private set; }

    public CardType Type { get; private set; }

    public CardColor Color => CardIdentity.ColorOf(Type);

    public bool isOpened { get; set; }

    public bool inStock { get; set; }

    public BotCard? ChildCard { get; set; }

    public BotColumn? CurrentColumn { get; set; }

    /// <summary>The column that the card last left.</summary>
    public BotColumn? PreviousColumn { get; set; }

    ICard? ICard.ChildCard => ChildCard;

    private void SetCardInfo(int cardId, int cardValue, CardType cardType) => (Id, Value, Type) = (cardId, cardValue, cardType);
}
