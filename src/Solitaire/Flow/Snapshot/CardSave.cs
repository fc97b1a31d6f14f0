namespace Solitaire.Flow.Snapshot;

/// <summary>A stored card: its id, and whether it lies face up.</summary>
public sealed class CardSave
{
    public int CardIndex;
    public bool isOpened;
}
