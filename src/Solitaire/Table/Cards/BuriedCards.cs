namespace Solitaire.Table.Cards;

/// <summary>
/// Auto-complete and the end animations show whole piles, whose shadows would add up to a black rim. This leaves
/// undrawn every card that lies exactly under two others.
/// </summary>
public sealed class BuriedCards(MainController table) : Component
{
    /// <summary>As many as a foundation shows during play.</summary>
    private const int DrawnPerStack = 2;

    private const float PlaceTolerance = 0.001f;

    private readonly Vector2?[] _places = new Vector2?[Constants.CARD_COUNT];
    private Routine? _watch;

    protected override void Update()
    {
        if (table.IsAutoCompleteActive || table.GameFinished)
        {
            _watch ??= StartRoutine(Watch());
        }
    }

    /// <summary>Looks after the frame's moves, so that a card shows from the first step of its way.</summary>
    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            HideBuriedCards();
        }
    }

    private void HideBuriedCards()
    {
        for (var id = 0; id < _places.Length; id++)
        {
            var node = table.Cards[id].Node;
            _places[id] = node.IsActiveInHierarchy ? node.WorldPosition : null;
        }

        for (var id = 0; id < _places.Length; id++)
        {
            if (_places[id] is { } place)
            {
                table.Cards[id].Visuals.Body.SetActive(CountCardsOver(table.Cards[id], place) < DrawnPerStack);
            }
        }
    }

    private int CountCardsOver(Card card, Vector2 place)
    {
        var count = 0;
        for (var id = 0; id < _places.Length; id++)
        {
            var isHigher = (table.Cards[id].SortingOrder, id).CompareTo((card.SortingOrder, card.Id)) > 0;
            if (isHigher && _places[id] is { } other && Vector2.Distance(other, place) < PlaceTolerance)
            {
                count++;
            }
        }

        return count;
    }
}
