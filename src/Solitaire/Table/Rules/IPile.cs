namespace Solitaire.Table.Rules;

/// <summary>A column or a foundation, as a place where a card might go.</summary>
public interface IPile
{
    bool CanAddThisCard(ICard card);
}
