namespace Solitaire.Table.Rules;

/// <summary>Which card may go where. The table, the hints, the deal solver and the duel opponent all ask here.</summary>
public static class CardRules
{
    /// <summary>A king starts a column; after that values fall by one and colours alternate.</summary>
    public static bool FitsColumn(ICard card, IColumn column) => column.Cards is [.., var top]
        ? ContinuesRun(card, top)
        : card.Value == CardIdentity.King;

    /// <summary>An ace starts a foundation; after that its suit rises by one, a single card at a time.</summary>
    public static bool FitsFoundation(ICard card, IFoundation foundation) => foundation.TopCard is { } top
        ? ContinuesSuit(card, top) && card.ChildCard is null
        : card.Value == CardIdentity.Ace;

    public static bool ContinuesRun(ICard card, ICard below) => card.Color != below.Color && card.Value == below.Value - 1;

    public static bool ContinuesSuit(ICard card, ICard below) => card.Type == below.Type && card.Value == below.Value + 1;

    /// <summary>
    /// The card that heads a column's face-up run. A king at the very bottom does not count: moving it would gain nothing.
    /// </summary>
    public static ICard? FirstOpenCard(IReadOnlyList<ICard> columnCards) =>
        columnCards is [{ isOpened: true, Value: CardIdentity.King }, ..]
            ? null
            : columnCards.FirstOrDefault(card => card.isOpened);
}
