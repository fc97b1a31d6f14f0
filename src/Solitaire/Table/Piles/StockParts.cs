namespace Solitaire.Table.Piles;

/// <summary>What the scene sets up for the stock.</summary>
/// <param name="Deck">Where the face-down cards lie.</param>
/// <param name="NewCardPlace">The first slot of the fan, a child of the deck.</param>
/// <param name="RecycleIcon">Shows under the deck while there is anything to turn over.</param>
/// <param name="NewCardButton">The unseen button over the deck.</param>
/// <param name="NewCardButtonBlocker">Covers that button while the table takes no taps.</param>
/// <param name="CardPlaceRight">The fan's place beside the deck for a right-handed player.</param>
/// <param name="CardPlaceLeft">The same for a left-handed one.</param>
/// <param name="CardPositionOffset">From one slot of the fan to the next on its right.</param>
public sealed record StockParts(
    Node Deck,
    Node NewCardPlace,
    Node RecycleIcon,
    Button NewCardButton,
    Element NewCardButtonBlocker,
    Vector2 CardPlaceRight,
    Vector2 CardPlaceLeft,
    float CardPositionOffset);
