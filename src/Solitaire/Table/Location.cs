namespace Solitaire.Table;

/// <summary>Where a card lay before or after a move. Numbers are stored in the save file.</summary>
public enum Location
{
    Column,
    Stock,
    Foundation,
}
