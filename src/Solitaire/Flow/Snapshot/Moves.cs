namespace Solitaire.Flow.Snapshot;

/// <summary>One stored step of the undo history.</summary>
public sealed class Moves
{
    /// <summary>The <see cref="CardID"/> of a draw or a recycle.</summary>
    public const int StockTap = -1;

    /// <summary>The id of a column or foundation that took no part.</summary>
    public const int NoPile = -1;

    /// <summary>The moved card; of a run, the card at its base.</summary>
    public int CardID;
    public int CurrentColumnID;
    public int PreviousColumnID;
    public int CurrentFoundationID;
    public int PreviousFoundationID;

    /// <summary>The top of the waste right after the move.</summary>
    public int CurrentStockIndex;

    /// <summary>Whether a move out of a column turned the card it uncovered. Other moves repeat the flag before them.</summary>
    public bool CardOpenedInColumn;
    public Location CurrentLocation;
    public Location PreviousLocation;
}
