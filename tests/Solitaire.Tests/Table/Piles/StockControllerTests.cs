/*
 * Plays the stock and the waste on laid-out tables and checks the fan of open cards, the move
 * count, undo and the report of an idle pass. Fan turns the visible cards into text, so a whole
 * series of taps can be written as one string. Tests of overlapping moves press and click with no
 * wait in between, because they are about what happens while cards still fly.
 */
namespace Solitaire.Tests.Table.Piles;

public sealed class StockControllerTests
{
    /// <summary>Leaves nine, ten, jack and king of diamonds for the stock, of which only the nine can be played.</summary>
    private static readonly TableLayout FourLeft = new("(QD) KS", Foundations: "QS|KC|KH|8D");

    /// <summary>
    /// Each entry is the fan after one more tap, and the empty one at the end is the recycle, which
    /// leaves no open card beside the stock.
    /// </summary>
    [Theory]
    [InlineData(GameType.Draw_1, "9D|9D TD|9D TD JD|TD JD KD|")]
    [InlineData(GameType.Draw_3, "9D TD JD|TD JD KD|")]
    public void Taps_fan_the_newest_three_cards_and_undo_shows_each_fan_again(GameType gameType, string fans)
    {
        using var game = TestGame.LaidOut(FourLeft, gameType);
        game.Session.SeenRevealPopupOnStuck = true;
        foreach (var fan in fans.Split('|'))
        {
            game.TapStock();
            Assert.Equal(fan, Fan(game));
        }

        // Puts the empty fan of the start in front, drops the one after the last tap and goes
        // backwards: in draw three the undos show "TD JD KD", "9D TD JD" and then nothing.
        foreach (var fan in $"|{fans}".Split('|').SkipLast(1).Reverse())
        {
            game.Undo();
            Assert.Equal(fan, Fan(game));
        }
    }

    [Theory]
    [InlineData(GameType.Draw_1, 2)]
    [InlineData(GameType.Draw_3, 1)]
    public void A_second_tap_does_not_wait_for_one_card_but_is_lost_on_three(GameType gameType, int moves)
    {
        using var game = TestGame.LaidOut(FourLeft, gameType);

        game.Press("Stock");
        game.Click(TestGame.ToScreen(game.Stock.Deck.WorldPosition));

        Assert.Equal(moves, game.Counters.Moves);
    }

    [Fact]
    public void A_move_made_while_a_recycle_flies_is_stored_and_undone_in_order()
    {
        using var game = TestGame.LaidOut(FourLeft with { Waste = "9D TD JD KD" }, GameType.Draw_3);
        var before = game.Layout;

        game.Press("Stock");
        // The stock is empty, so the press recycles the waste, and the king leaves its foundation
        // for an empty column while those cards fly. After the restart, undo has only the stored
        // moves to work from.
        game.Swipe(TestGame.PointOn(game.Card("KH")), TestGame.PointOn(game.Table.Columns[1]), frames: 2);
        Assert.Equal(2, game.Counters.Moves);
        game.Restart().Undo(2);

        Assert.Equal(before, game.Layout);
    }

    [Fact]
    public void Only_a_pass_in_which_no_waste_card_is_played_is_idle()
    {
        using var game = TestGame.LaidOut(FourLeft with { Stock = "TD 9D" });
        game.Session.SeenRevealPopupOnStuck = true;
        var idlePasses = 0;
        game.Stock.IdlePassEnded.Raised += () => idlePasses++;

        // Two taps draw the ten and the nine, and the nine is played. Three more draw the jack and
        // the king and recycle, which puts the index back to -1; the played nine keeps this pass
        // from being idle.
        game.TapStock(2);
        game.Tap("9D");
        game.TapStock(3);
        Assert.Equal((-1, 0), (game.Stock.CurrentStockIndex, idlePasses));

        // Three cards are left, so three draws and a recycle make one full pass with nothing
        // played.
        game.TapStock(4);
        Assert.Equal(1, idlePasses);
    }

    [Fact]
    public void A_revealed_card_leaves_a_closed_column_and_lands_on_the_waste()
    {
        using var game = TestGame.LaidOut(new TableLayout("(2S) (3S) (4S) 9H 8C", Waste: "KD"));
        var card = game.Card("3S");
        var hasArrived = false;

        game.Table.Columns[0].RemoveCardOnReveal(card);
        card.OpenTheCardWithAnimation(enableCollider: false, isUndo: false);
        game.Stock.AddCardOnReveal(card, () => hasArrived = true);

        Assert.Equal(1.2f, game.WaitUntil(() => hasArrived), 0.02f);
        Assert.Equal(("(2S) (4S) 9H 8C||||||", "KD 3S"), (game.Layout.Columns, Fan(game)));
        // The column closes the gap: a card lies 0.2 below a closed one and 0.7 below an open one.
        Assert.Equal(
            [4, 3.8f, 3.6f, 2.9f], game.Table.Columns[0].Cards.Select(left => MathF.Round(left.Node.WorldPosition.Y, 2)));
    }

    /// <summary>The face-up cards that are shown beside the stock, from left to right.</summary>
    private static string Fan(TestGame game) => string.Join(' ', game.Stock.CardStock
        .Where(card => card.isOpened && card.Node.IsActive)
        .OrderBy(card => card.Node.WorldPosition.X)
        .Select(card => Rules.Position.Name(card.Id)));
}
