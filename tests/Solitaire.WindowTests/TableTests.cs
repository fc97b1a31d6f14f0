/*
 * Plays two moves with a real pointer, one by dragging and one by tapping, and checks them on the
 * screen and then in the save. Each step waits for a colour at a known place, so that no click
 * comes before the cards have arrived.
 */
namespace Solitaire.WindowTests;

/// <summary>Cards under a real pointer, on the deal of a player's first game.</summary>
public sealed class TableTests
{
    private const int PaperColor = 0xfbf8f1;
    private const int GoldColor = 0xf7c85a;

    private static readonly Vector2 PlayButton = new(150, 1018);

    // The blank lower left corners of cards.
    private static readonly Vector2 AceOfHearts = new(335, 680);
    private static readonly Vector2 ThreeOfSpades = new(941, 760);
    private static readonly Vector2 LastFoundation = new(487, 377);
    private static readonly Vector2 BelowFourOfDiamonds = new(638, 790);

    [Fact]
    public void A_dragged_card_goes_where_it_is_dropped_and_a_tapped_one_finds_its_place()
    {
        using var session = new GameSession();
        session.WriteSave(GameSession.RegularPlayer());
        session.Start();
        session.WaitForColor(PlayButton, GoldColor);
        session.Click(PlayButton);
        session.WaitForColor(ThreeOfSpades, PaperColor);

        session.Drag(AceOfHearts, LastFoundation, () => session.WaitForColor(LastFoundation, PaperColor));
        session.Click(ThreeOfSpades);
        session.WaitForColor(BelowFourOfDiamonds, PaperColor);
        session.Stop();

        var moves = session.ReadSave().CurrentGame.CurrentGameState!.CardMoves;
        // The dragged ace went to foundation 3 and to no column, and the tapped three of spades to
        // column 4 and to no foundation; -1 stands for none.
        Assert.Equal([(3, -1), (-1, 4)], moves.Select(move => (move.CurrentFoundationID, move.CurrentColumnID)));
    }
}
