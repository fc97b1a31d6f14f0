/*
 * Checks who wins a duel, when the result appears and what is booked. Whichever side finishes
 * first starts a countdown of 15 seconds for the other, and the duel is decided when that runs out
 * or the second side finishes. The player starts with 1000 gold and pays a stake of 50 on entry,
 * so a loss leaves 950 and a win 1050. Books gathers gold and statistics into one value, so each
 * test checks that they change together.
 */
namespace Solitaire.Tests.Modes.Duel;

public sealed class DuelTests
{
    private static readonly int[] Deal = WinningDecks.GetInitialDeck();

    [Fact]
    public void Completing_the_deal_first_pays_double_and_counts_one_win()
    {
        using var game = TestGame.InDuel(Deal);

        game.PlayToWin();
        game.Wait(1.5f);
        // One and a half seconds of the 15 are gone, so 13.5 remain and are shown as 14.
        Assert.Contains("Your opponent has 14 s left", game.Texts);
        Assert.DoesNotContain(["Hint", "Undo", "Give_Up"], game.CanPress);
        Assert.Equal(13.5, game.WaitForResult(), tolerance: 0.5);

        Assert.Superset(new HashSet<string> { "You won!", "+100 <sprite=0>", $"{game.Table.Score}" }, game.Texts.ToHashSet());
        Assert.Equal(game.Table.Score, game.Record.DuelStats.BestScore);
        Assert.Equal(3, game.WaitForMenu(), tolerance: 0.1);
        Assert.Equal((Gold: 1050, Played: 1, Won: 1, Streak: 1, Spent: 50, Earned: 100), Books(game));
        Assert.True(game.CanPress("Duel"));
    }

    [Fact]
    public void A_player_who_is_behind_15_seconds_after_the_opponent_finished_loses_stake_and_streak()
    {
        using var game = TestGame.InDuel(Deal, OnAStreak);

        // Nothing but a tap on the stock and the back button follows, and neither may stop or
        // restart the countdown, which still ends about 15 seconds after the opponent finished.
        WaitForOpponentToFinish(game);
        game.TapStock();
        game.PressBack();
        Assert.Equal(14.7, game.WaitForResult(), tolerance: 0.3);

        Assert.Superset(new HashSet<string> { "You lost", "+0 <sprite=0>", $"{game.Bot.Score}" }, game.Texts.ToHashSet());
        game.WaitForMenu();
        Assert.Equal((Gold: 950, Played: 1, Won: 0, Streak: 0, Spent: 50, Earned: 0), Books(game));
    }

    /// <summary>
    /// Rows give the player's lead over the opponent. At 0 the tie pays 100 and lifts the streak
    /// from 3 to 4; at -1 the stake is lost and the streak falls to 0.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void The_second_side_to_finish_decides_at_once_and_a_tie_is_the_players(int lead, bool wins)
    {
        using var game = TestGame.InDuel(Deal, OnAStreak);
        WaitForOpponentToFinish(game);
        // The player has made no move, so this amount becomes the whole score.
        game.Table.ChangeScore(game.Bot.Score + lead, increase: true);

        game.Press("Give_Up");

        Assert.True(game.Shows("Duel_Result"));
        Assert.Equal(wins ? (1050, 1, 1, 4, 50, 100) : (950, 1, 0, 0, 50, 0), Books(game));
        Assert.Single(game.Reporter.Events, sent => sent.Contains(wins ? "win" : "lost", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void Giving_up_twice_does_not_win_a_duel_before_anyone_has_scored()
    {
        using var game = TestGame.InDuel(Deal);

        game.Press("Give_Up");
        // Repeats the call behind the button. A second report from the same side must not pass for
        // the opponent's, which would decide at once at no points each and give the tie to the
        // player. The full 15 seconds must pass instead.
        game.Table.OnDuelModeGiveUp();

        Assert.Equal(15, game.WaitForResult(), tolerance: 0.1);
        Assert.Equal(950, game.Gold);
    }

    [Fact]
    public void A_connection_lost_in_the_countdown_ends_the_duel_without_a_prize()
    {
        using var game = TestGame.InDuel(Deal);
        // The lead would win the duel, so the missing prize shows that the lost connection came
        // first.
        game.Table.ChangeScore(1000, increase: true);
        game.Wait(3);
        game.Press("Give_Up");
        // About four of the 15 seconds are left when the connection goes.
        game.Wait(11);

        game.Web.IsReachable = false;
        game.WaitUntil(() => game.Shows("Connection_Lost_Title"), limit: 5);
        // The message stays for three seconds: just before that neither result nor countdown may
        // show, and just after it the menu is open.
        game.Wait(2.9f);

        Assert.False(game.Shows("Duel_Result") || game.Shows("Countdown"));
        game.Wait(0.2f);
        Assert.True(game.IsInMenu);
        Assert.Equal(950, game.Gold);
    }

    [Fact]
    public void A_new_duel_takes_and_counts_its_stake_and_the_old_one_gets_no_result()
    {
        using var game = TestGame.InDuel(Deal, OnAStreak);
        var oldTable = game.Table;
        game.Table.ChangeScore(1000, increase: true);
        game.Press("Give_Up");
        // Half a second before the old duel would be won. If its countdown ran on into the new
        // one, a prize would appear in the books.
        game.Wait(14.5f);

        game.Press("New_Duel");
        game.WaitUntil(() => game.Table != oldTable, limit: 4.2f);

        // Two stakes of 50 leave 900. The duel left behind counts as played but not as won, and it
        // ends the streak of 3.
        Assert.Equal((Gold: 900, Played: 2, Won: 0, Streak: 0, Spent: 100, Earned: 0), Books(game));
        game.DecideMatch(playerWins: true);
        Assert.Equal(1000, game.Gold);
    }

    [Fact]
    public void Without_gold_for_a_new_duel_the_old_one_goes_on()
    {
        // After the first stake 49 remain, one short of another. The old duel must go on and still
        // pay its 100, which makes 149.
        using var game = TestGame.InDuel(Deal, player => player.CurrentGold = 99);

        game.PressAndWait("New_Duel");
        Assert.Contains(LocalizationManager.GetLocalizedText("No_Gold_Bet"), game.Texts);
        game.PressAndWait("OK");
        game.DecideMatch(playerWins: true);

        Assert.Equal((Gold: 149, Played: 1, Won: 1, Streak: 1, Spent: 50, Earned: 100), Books(game));
    }

    [Fact]
    public void A_connection_lost_in_the_search_for_a_new_duel_takes_no_second_stake()
    {
        using var game = TestGame.InDuel(Deal);
        game.Wait(4.2f);
        game.Press("New_Duel");
        game.Step(5);

        game.Web.IsReachable = false;
        game.WaitForMenu();

        // Only the first stake is gone, because the second is not taken until an opponent has been
        // found.
        Assert.Equal(950, game.Gold);
    }

    [Fact]
    public void The_interstitial_leaves_the_result_its_time_on_screen()
    {
        using var game = new TestGame().WithTipCards().WithPlayer().Start().Enter("Duel");

        game.DecideMatch(playerWins: true);
        // Ten seconds under the card are more than the three a result normally stays. The time
        // must count from the closing of the card, or the menu would come at once.
        game.Wait(10);
        Assert.True(game.ShowsTipCard);
        game.Press("Close");

        Assert.InRange(game.WaitForMenu(), 2.8, 3.5);
    }

    [Fact]
    public void A_solo_game_has_no_opponent_and_needs_no_connection()
    {
        using var game = TestGame.Dealt(Deal);

        game.Wait(10);

        Assert.False(game.Shows("OpponentBar"));
        Assert.Empty(game.Web.Requests);
        Assert.Equal(0, game.Record.DuelStats.GamesPlayed);
    }

    /// <summary>
    /// A streak above zero makes a loss visible, as it has to fall back to 0.
    /// </summary>
    private static void OnAStreak(PlayerSaveData player) => player.DuelStats.D1CurrentWinStreak = 3;

    /// <summary>
    /// The limit is generous because the opponent plays its whole game at its own pace.
    /// </summary>
    private static void WaitForOpponentToFinish(TestGame game) => game.WaitUntil(() => game.Shows("Countdown"), limit: 300);

    private static (long Gold, int Played, int Won, int Streak, int Spent, int Earned) Books(TestGame game)
    {
        var own = game.Record.DuelStats;
        return (game.Gold, own.GamesPlayed, own.GamesWon, own.D1CurrentWinStreak, own.TotalGoldSpend, own.TotalGoldEarned);
    }
}
