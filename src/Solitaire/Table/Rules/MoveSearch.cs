namespace Solitaire.Table.Rules;

/// <summary>Lists the moves that a table offers, kind by kind. Piles are always tried in the order of their indexes.</summary>
public static class MoveSearch
{
    /// <summary>Every move that brings the game forward, in the order in which hints show them.</summary>
    public static IEnumerable<CardMove> ForwardMoves(ITable table) =>
        ColumnTopsToFoundations(table)
            .Concat(WasteToFoundations(table))
            .Concat(FreeingMoves(table))
            .Concat(RunsToColumns(table))
            .Concat(WasteToColumns(table));

    /// <summary>One move for each column whose top card can go up, to the first foundation that takes it.</summary>
    public static IEnumerable<CardMove> ColumnTopsToFoundations(ITable table) =>
        table.Columns
            .Where(column => column.Cards.Count > 0)
            .SelectMany(column => ToFoundations(table, column.Cards[^1], MoveKind.ColumnToFoundation).Take(1));

    public static IEnumerable<CardMove> WasteToFoundations(ITable table) =>
        ToFoundations(table, table.WasteTop, MoveKind.WasteToFoundation);

    /// <summary>Moves that uncover a face-up card which a started foundation needs next.</summary>
    public static IEnumerable<CardMove> FreeingMoves(ITable table) =>
        table.Foundations.SelectMany(foundation =>
            ToColumns(table, NextCardInColumns(table, foundation)?.ChildCard, MoveKind.ColumnToColumn));

    /// <summary>Moves of a column's whole face-up run.</summary>
    public static IEnumerable<CardMove> RunsToColumns(ITable table) =>
        table.Columns.SelectMany(column => ToColumns(table, column.GetFirstOpenCard(), MoveKind.ColumnToColumn));

    public static IEnumerable<CardMove> WasteToColumns(ITable table) =>
        ToColumns(table, table.WasteTop, MoveKind.WasteToColumn);

    public static IEnumerable<CardMove> FoundationsToColumns(ITable table) =>
        table.Foundations.SelectMany(foundation => ToColumns(table, foundation.TopCard, MoveKind.FoundationToColumn));

    /// <summary>Whether any foundation or column would take a card.</summary>
    public static bool FitsAnywhere(ITable table, ICard card) =>
        table.Foundations.Concat<IPile>(table.Columns).Any(pile => pile.CanAddThisCard(card));

    private static ICard? NextCardInColumns(ITable table, IFoundation foundation) =>
        foundation.TopCard is { Value: < CardIdentity.King } top
            ? table.Columns.SelectMany(column => column.Cards).FirstOrDefault(card => card.isOpened && card.Id == top.Id + 1)
            : null;

    private static IEnumerable<CardMove> ToFoundations(ITable table, ICard? card, MoveKind kind) =>
        MovesOnto(table.Foundations, card, kind);

    // A card's own column needs no exception: it ends in that card or a lower one, so it never fits.
    private static IEnumerable<CardMove> ToColumns(ITable table, ICard? card, MoveKind kind) =>
        MovesOnto(table.Columns, card, kind);

    private static IEnumerable<CardMove> MovesOnto(IReadOnlyList<IPile> piles, ICard? card, MoveKind kind)
    {
        if (card is null)
        {
            yield break;
        }

        for (var target = 0; target < piles.Count; target++)
        {
            if (piles[target].CanAddThisCard(card))
            {
                yield return new CardMove(kind, card.Id, target);
            }
        }
    }
}
