/*
 * Plays tournaments in a running test game and checks the gold, the statistics, the reported
 * events and the bracket that come of them. Entered makes a player with 1000 gold and joins at
 * stake 1, which takes 250. A test then decides matches at the table, goes back to the menu
 * between rounds, and ends a tournament by a win, a loss or a lost connection. AssertOver compares
 * the final books and checks that the session has let go of the tournament. Events and
 * BracketImages pick the tournament's part out of what the game reports and draws.
 */
namespace Solitaire.Tests.Modes.Tournament;

public sealed class TournamentTests
{
    private static Picture Own => Art.Avatars.GetCurrentAvatar();

    /// <summary>
    /// The prizes are 375, 625 and 1000 gold, together 2000, which is eight times the stake of 250.
    /// </summary>
    [Fact]
    public void Three_won_matches_pay_eight_times_the_stake()
    {
        using var game = Entered();

        // The pairs chain: 1000 - 250 = 750 on entry, then 750 + 375 = 1125, 1125 + 625 = 1750 and
        // 1750 + 1000 = 2750. Gold is read before and after a match, so a prize paid at the wrong
        // moment shows up.
        foreach (var (before, after) in new[] { (750, 1125), (1125, 1750), (1750, 2750) })
        {
            game.Settle();
            Assert.Equal(before, game.Gold);
            game.PlayToWin();
            game.WaitForMenu();
            Assert.Equal(after, game.Gold);
        }

        game.Wait(30);
        // The closing screen names the last prize of 1000, not the 2000 earned in total. Superset
        // lets other texts stand beside these two.
        Assert.Superset(new HashSet<string> { "Champion!", "1000 <sprite=0>" }, game.Texts.ToHashSet());
        game.Press("Continue");

        AssertOver(game, (Gold: 2750, Played: 1, Won: 1, Second: 0, Spent: 250, Earned: 2000));
        Assert.Equal(["start", "first_round_end", "second_round_end", "finished_first"], Events(game));
        // Tournament matches are played like duels but must leave the duel statistics at zero.
        Assert.Equal((0, 0), (game.Record.DuelStats.GamesPlayed, game.Record.DuelStats.GamesWon));
    }

    /// <summary>
    /// After one win 375 is kept, after two 375 + 625 = 1000. A loss after two wins is a lost
    /// final, so that row alone counts a second place.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 375, 0)]
    [InlineData(2, 1000, 1)]
    public void A_lost_match_ends_the_tournament_and_earlier_prizes_stay(int matchesWon, int earned, int second)
    {
        using var game = Entered();
        // Runs matchesWon + 1 times: the rounds below matchesWon are won and the last one is lost.
        for (var round = 0; round <= matchesWon; round++)
        {
            game.DecideMatch(playerWins: round < matchesWon);
            game.WaitForMenu();
        }

        // WaitUntil gives back the time it waited, so this checks that the notice goes away by
        // itself after about three seconds, with no button pressed.
        Assert.Equal(3, game.WaitUntil(() => !game.Shows("Tournament_Lost")), tolerance: 0.1);

        AssertOver(game, (Gold: 750 + earned, Played: 1, Won: 0, second, Spent: 250, earned));
        Assert.Equal(second, Events(game).Count(name => name == "finished_second"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_a_match_or_losing_the_connection_in_it_loses_the_tournament(bool leaves)
    {
        using var game = Entered().Settle();

        // With leaves true the connection stays up and the player quits by hand. With false the
        // lost connection alone has to end the match.
        game.Web.IsReachable = leaves;
        if (leaves)
        {
            game.PressAndWait("Quit");
            game.Press("Leave");
        }

        game.WaitUntil(() => game.Shows("Tournament_Lost"));
        // Slightly longer than the three seconds for which the notice stays, so the menu is free
        // when the books are checked.
        game.Wait(3.1f);
        AssertOver(game, (Gold: 750, Played: 1, Won: 0, Second: 0, Spent: 250, Earned: 0));
    }

    [Fact]
    public void A_won_match_cannot_be_left_from_a_question_that_was_still_open()
    {
        using var game = Entered().Settle();
        // The 1000 points let the match end as a win although the player gives up the rest of the
        // deal. Quit is then pressed before the result is known, which leaves its question open
        // when the win arrives.
        game.Table.ChangeScore(1000, increase: true);
        game.Press("Give_Up");
        game.PressAndWait("Quit");

        game.WaitForResult();
        game.PressBack();

        // Going back after the result must not bring up a button that could still leave the match.
        // "Semifinals" below shows that the win counted.
        Assert.Empty(game.PressableButtons());
        game.WaitForMenu();
        Assert.Contains("Semifinals", game.Texts);
    }

    [Fact]
    public void A_connection_lost_between_rounds_cancels_it_and_the_next_bracket_starts_clean()
    {
        using var game = Entered();
        game.WaitUntil(() => game.Shows("Bracket"));
        // ToList takes the colours now, before the first match can change them, for comparison
        // with the second tournament's bracket.
        var freshColors = BracketImages(game).Select(image => image.Color).ToList();
        game.DecideMatch(playerWins: true);
        game.WaitForMenu();

        game.Web.IsReachable = false;
        game.WaitUntil(() => game.CanPress("OK"));
        game.PressAndWait("OK");
        // The first prize stays: 750 + 375 = 1125. The cancelled tournament counts as played, but
        // neither as won nor as a second place.
        AssertOver(game, (Gold: 1125, Played: 1, Won: 0, Second: 0, Spent: 250, Earned: 375));
        Assert.Equal("connection_lost", Events(game).Last());

        game.Web.IsReachable = true;
        game.Enter("Tournament").WaitUntil(() => game.Shows("Bracket"));
        Assert.Equal(freshColors, BracketImages(game).Select(image => image.Color));
        // A bracket that kept marks of the cancelled tournament would show "YOU" more than once.
        Assert.Single(game.Texts, "YOU");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_player_rises_through_the_bracket_and_meets_the_opponents_it_shows(int seed)
    {
        using var game = Entered();
        // Set before the bracket is awaited, so that a seed gives the same opponents on each run.
        game.Host.Random = new Random(seed);
        game.WaitUntil(() => game.Shows("Bracket"));
        Assert.InRange(BracketImages(game).Count(image => Art.Avatars.AvatarSprites.Contains(image.Picture)), 3, 5);

        for (var round = 0; round <= TournamentInfo.LastRound; round++)
        {
            game.DecideMatch(playerWins: true);
            var info = game.Session.CurrentTournamentInfo!;
            // Takes the avatars drawn during the match, wherever they are on the screen. They are
            // compared as sets, so a picture drawn twice does no harm.
            var shown = game.All<Image>().Select(image => image.Picture).Where(Art.Avatars.AvatarSprites.Contains);
            Assert.Equal(info.CurrentPair.PlayerAvatars.ToHashSet(), shown.ToHashSet());
            if (round > 0)
            {
                // The winners of the round before, read pair by pair, must be the players of this
                // round in the same order. This fixes who meets whom, not just who is left.
                Assert.Equal(
                    info.PairsOf(round - 1).Select(pair => pair.GetWinnerSprite()),
                    info.PairsOf(round).SelectMany(pair => pair.PlayerAvatars));
            }

            game.WaitForMenu();
        }

        // Once in each round and once as the winner, and never greyed out as a loser.
        Assert.Equal(4, BracketImages(game).Count(image => image.Picture == Own && image.Color == Color.White));
    }

    private static TestGame Entered() => TestGame.AtMenu(player => player.CurrentGold = 1000).Enter("Tournament", stake: 1);

    private static IEnumerable<string> Events(TestGame game) =>
        game.Reporter.EventNames.Where(name => name.StartsWith("tournament_")).Select(name => name["tournament_".Length..]);

    /// <summary>
    /// Limits the images to those below the one node named "Bracket", as avatars may be drawn
    /// elsewhere too. Single throws if there is no such node or more than one.
    /// </summary>
    private static IEnumerable<Image> BracketImages(TestGame game)
    {
        var bracket = game.All<Node>().Single(node => node.Name == "Bracket");
        return game.All<Image>().Where(image => image.IsWithin(bracket));
    }

    /// <summary>
    /// Compares the books as one tuple, so a failure prints the figures together. It also needs the
    /// menu in front, since it ends by asking for a pressable Tournament button.
    /// </summary>
    private static void AssertOver(TestGame game, (long Gold, int Played, int Won, int Second, int Spent, int Earned) books)
    {
        var own = game.Record.TournamentStats;
        Assert.Equal(
            books,
            (game.Gold, own.GamesPlayed, own.GamesWon, own.FinishedSecondCount, own.TotalGoldSpend, own.TotalGoldEarned));
        Assert.Equal((null, GameMode.NotDefined), (game.Session.CurrentTournamentInfo, game.Session.CurrentGameMode));
        Assert.True(game.CanPress("Tournament"));
    }
}
