namespace Solitaire.Flow.Snapshot;

/// <summary>The stored cards of a foundation, from bottom to top.</summary>
public sealed class FoundationSave
{
    public List<CardSave> FoundationCards = [];
}
