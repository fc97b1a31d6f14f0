/*
 * Checks how often leaving, restarting or winning a game brings up an interstitial, shown here as
 * a tip card. The tests play real games through the menus, with a fixed percent roll where chance
 * decides. AsksForAdOn leaves one game for the next and says whether a card came between them.
 */
namespace Solitaire.Tests.Services.Ads;

public class AdPacingTests
{
    [Theory]
    [InlineData(74, "ad - ad - ad - ad")]
    [InlineData(75, "ad - - ad - - ad")]
    public void Abandoned_games_never_bring_two_interstitials_in_a_row(int roll, string expected)
    {
        using var game = Dealt(isFirstGame: false);
        game.Host.Random = new LoadedPercentRoll(roll);

        // Select is lazy: the seven games are played one after another while string.Join below
        // reads the answers.
        var ads = expected.Split(' ').Select(_ => AsksForAdOn(game, "New_Game") ? "ad" : "-");

        Assert.Equal(expected, string.Join(' ', ads));
    }

    [Fact]
    public void Restarting_brings_an_interstitial_except_in_the_first_game()
    {
        using var game = Dealt(isFirstGame: true);

        Assert.False(AsksForAdOn(game, "Restart"));
        Assert.True(AsksForAdOn(game, "Restart"));
    }

    [Fact]
    public void The_first_win_has_no_interstitial_and_the_second_has_exactly_one()
    {
        using var game = Dealt(isFirstGame: true);
        game.WinAndSeeResult();
        Assert.False(game.ShowsTipCard);

        References.Inst.NewGameCont.OnNewGameClicked();
        game.Step();
        Assert.False(game.ShowsTipCard);

        game.WinAndSeeResult();
        // This closes the one card of the second win; the new game after it must not bring
        // another.
        game.PressAndWait("Continue");
        References.Inst.NewGameCont.OnNewGameClicked();
        game.Step();
        Assert.False(game.ShowsTipCard || game.Table.GameFinished);
    }

    private static TestGame Dealt(bool isFirstGame)
    {
        var game = new TestGame().WithTipCards().WithPlayer(record => record.IsFirstGameInProgress = isFirstGame).Start();
        game.Press("Winning_Deal");
        return game.Settle();
    }

    private static bool AsksForAdOn(TestGame game, string button)
    {
        var table = game.Table;
        game.PressAndWait("Game");
        game.PressAndWait(button);
        var showsAd = game.ShowsTipCard;
        if (showsAd)
        {
            // The old table stays in place under the card, and the new deal comes only after
            // Continue.
            Assert.Same(table, game.Table);
            game.Press("Continue");
        }

        Assert.NotSame(table, game.Settle().Table);
        return showsAd;
    }

    private sealed class LoadedPercentRoll(int roll) : Random(1)
    {
        /// <summary>
        /// Only the percent roll is fixed. Other ranges still draw from the generator seeded with
        /// 1, so deals stay repeatable.
        /// </summary>
        public override int Next(int minValue, int maxValue) =>
            (minValue, maxValue) == (0, 100) ? roll : base.Next(minValue, maxValue);
    }
}
