/*
 * Plays whole games through their buttons to check at which win the rating dialog appears, what
 * each answer to it records, and how it shares the end of a game with the tip cards. Playing
 * stores the counts of earlier wins and deals the first table, WinAnother goes on from one result
 * to the next, and RatingEvents reads the reported events back in their order. The tests compare
 * that list of events as well as the dialog, because an event can be reported without the dialog
 * being shown.
 */
namespace Solitaire.Tests.Services.Rating;

public class RateUsTests
{
    private const string StorePage = "https://store.example/solitaire";

    [Fact]
    public void The_tenth_solo_win_asks_for_a_rating_once_in_a_run()
    {
        // Eight stored wins make the first win here the ninth, which must not ask; the tenth comes
        // from WinAnother.
        using var game = Playing(soloWins: 8, StorePage);
        game.WinAndSeeResult();
        game.PressAndWait("Continue");
        Assert.False(game.Shows("Rate_Us_Title"));

        WinAnother(game);
        game.PressAndWait("Rate_Us");
        Assert.Equal([new Uri(StorePage)], game.Host.OpenedAddresses);
        Assert.True(game.Record.HasRated);

        // The eleventh win adds no third event, so both the dialog and its report come once in a
        // run.
        WinAnother(game);
        Assert.False(game.Shows("Rate_Us_Title"));
        Assert.Equal(["rate_us", "rateUs_yes"], RatingEvents(game));
    }

    [Fact]
    public void The_interstitial_that_the_rating_displaced_comes_on_the_way_to_the_menu()
    {
        using var game = Playing(soloWins: 9, StorePage);
        game.WinAndSeeResult();
        game.PressBack();
        game.Wait(TestGame.DialogTime);
        Assert.Equal(["rate_us", "rateUs_later"], RatingEvents(game));
        Assert.False(game.Shows("Rate_Us_Title") || game.ShowsTipCard || game.IsInMenu);

        // Menu does not leave the table at once: the displaced interstitial comes up first, and
        // its Continue button leads on to the menu.
        game.PressAndWait("Menu");
        Assert.True(game.IsAtTable);

        game.Press("Continue");
        Assert.True(game.IsInMenu);
        Assert.False(game.Session.HasSeenRateUsRecently);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///bin/sh")]
    public void Without_a_store_on_the_web_nobody_is_asked(string storePage)
    {
        using var game = Playing(soloWins: 9, storePage);

        game.WinAndSeeResult();

        Assert.Equal(["rate_us"], RatingEvents(game));
        Assert.False(game.Shows("Rate_Us_Title"));
    }

    private static TestGame Playing(int soloWins, string storePage)
    {
        var game = new TestGame().WithTipCards().WithSettings(settings => settings with { StorePage = storePage });
        // Twenty duel wins are stored beside the solo ones, so a count that mixed the two would be
        // past ten from the start.
        game.WithPlayer(record =>
        {
            (record.RandomStats.D3GamesWon, record.DuelStats.GamesWon) = (soloWins, 20);
            record.IsFirstGameInProgress = false;
        });
        game.Start().Press("Winning_Deal");
        return game;
    }

    private static void WinAnother(TestGame game)
    {
        References.Inst.NewGameCont.OnNewGameClicked();
        game.Step();
        // A tip card may cover the new table and has to be closed before the game can be won.
        if (game.ShowsTipCard)
        {
            game.Press("Continue");
        }

        game.WinAndSeeResult();
    }

    private static IEnumerable<string> RatingEvents(TestGame game) =>
        game.Reporter.EventNames.Where(name => name.StartsWith("rate", StringComparison.Ordinal));
}
