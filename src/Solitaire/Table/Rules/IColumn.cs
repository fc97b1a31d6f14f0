namespace Solitaire.Table.Rules;

/// <summary>What the rules may know of a tableau column.</summary>
public interface IColumn : IPile
{
    /// <summary>From the bottom card to the top one.</summary>
    IReadOnlyList<ICard> Cards { get; }

    /// <summary>The head of its face-up run, if moving that run could gain anything.</summary>
    ICard? GetFirstOpenCard();
}
