namespace Solitaire.Flow.Snapshot;

/// <summary>The stored stock and waste, which share one list.</summary>
public sealed class StockSave
{
    /// <summary>Where the waste's top card is in the list; −1 for an empty waste.</summary>
    public int CurrentStockIndex;

    /// <summary>How many waste cards lie fanned.</summary>
    public int VisibleStockCards;
    public List<CardSave> StockCards = [];
}
