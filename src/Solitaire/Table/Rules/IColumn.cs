namespace Solitaire.Table.Rules;

/// <summary>What the rules may know of a tableau column.</summary>
public interface IColumn
{
    /// <summary>From the bottom card to the top one.</summary>
    IReadOnlyList<ICard> Cards { get; }
}
