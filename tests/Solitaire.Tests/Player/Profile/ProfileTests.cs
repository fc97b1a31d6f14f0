/*
 * Opens the profile from the menu and checks the typed name, the choice of avatar and the pages of
 * statistics. Open starts a game with an arranged record and presses "Profile". The tests then act
 * by touch, wheel, keys or button names and read what is drawn. Those about the name, the avatar
 * and the notice restart the game and open the profile again, which shows whether the choice was
 * stored. Fill supplies the numbers behind the expected figures.
 */
namespace Solitaire.Tests.Player.Profile;

public sealed class ProfileTests
{
    [Fact]
    public void A_typed_name_is_shown_as_it_is_and_found_again_after_a_restart()
    {
        // Holds letters outside Latin, a sprite tag and a format placeholder. The label must show
        // them as plain text, so its InlinePicture has to be null.
        const string name = "Ая <sprite=0>{0}";
        using var game = Open();
        Assert.Contains("Player2804", game.Texts);

        game.Click(game.All<TextField>().Single().ScreenBounds.Center);
        game.Type(new Keystroke(Key.Text, name));
        game.Restart().PressAndWait("Profile");

        Assert.Null(Assert.Single(game.All<Label>(), label => label.Text == name).Style.InlinePicture);
    }

    /// <summary>
    /// The rows fit a start at avatar 0: one step forward by wheel or swipe gives 1, and "Previous"
    /// goes round the end to 15.
    /// </summary>
    [Theory]
    [InlineData("Previous", 15)]
    [InlineData("Avatar_2", 2)]
    [InlineData("Avatar_14", 14)]
    [InlineData("wheel", 1)]
    [InlineData("swipe", 1)]
    public void The_avatar_in_the_middle_is_the_players_on_the_menu_and_after_a_restart(string action, int avatar)
    {
        using var game = Open();
        var middle = game.All<ScrollView>().Single().ScreenBounds.Center;
        switch (action)
        {
            case "wheel":
                // The wheel report carries no position, so the pointer is first brought over the
                // avatars.
                game.Touch(TouchPhase.Moved, middle);
                game.App.Input.ReportWheel(-1.5f);
                break;
            case "swipe":
                game.Swipe(middle, middle - new Vector2(60, 0));
                break;
            default:
                game.Press(action);
                break;
        }

        // Gives the row time to come to rest, so that one avatar stands in the middle.
        game.Wait(1);
        // The middle is a fixed point on the screen, taken before the action. Asking what lies
        // there now finds the chosen avatar, also after the restart.
        Assert.Equal($"Avatar_{avatar}", Canvas.ElementAt(middle)?.Name);
        game.Press("Close");
        Assert.Contains(game.All<Image>(), image => image.Picture == Art.Avatars.GetIndexedAvatar(avatar));

        game.Restart().PressAndWait("Profile");
        Assert.Equal($"Avatar_{avatar}", Canvas.ElementAt(middle)?.Name);
    }

    /// <summary>
    /// Draw 1 shows 2 of 3 won as %66, cut off and not rounded, 3725 seconds as 01:02:05 and 360000
    /// as 100:00:00, with hours running past 24. Duel and Tournament show the unprefixed figures
    /// even after Draw_3 was pressed. The Random row has wins but no games played, and its rate
    /// must come out as %0.
    /// </summary>
    [Theory]
    [InlineData("", "3 2 %66 1 01:02:05 00:00:06 00:00:07 100:00:00 4 8 9 10 11 12")]
    [InlineData("Draw_3", "30 3 %10 21 00:00:22 00:00:23 00:00:24 00:00:25 26 27 28 29 31 32")]
    [InlineData("Draw_3 Daily_Challenge", "41 42 43 3 21 00:00:22 26")]
    [InlineData("Draw_3 Duel", "3 2 %66 1 11 12 51 52")]
    [InlineData("Tournament", "3 2 %66 53 51 52")]
    [InlineData("Draw_3 Duel Random", "0 5 %0 0 00:00:00 00:00:00 00:00:00 00:00:00 0 0 0 0 0 0")]
    public void Each_page_shows_the_figures_of_its_mode_and_draw_rule(string tabs, string expected)
    {
        using var game = Open(player =>
        {
            // These four modes get the same numbers, while RandomStats gets five wins alone. That
            // is how the last row can tell its page from the others.
            Array.ForEach([player.WinningDealStats, player.DailyChallengeStats, player.DuelStats, player.TournamentStats], Fill);
            player.RandomStats.D3GamesWon = 5;
        });

        Array.ForEach(tabs.Split(' ', StringSplitOptions.RemoveEmptyEntries), game.Press);

        // A label counts as a figure if its name parses as a Statistic. The order in which the
        // game lists the labels is part of the expected text.
        var figures = game.All<Label>().Where(label => Enum.TryParse<Statistic>(label.Name, out _)).Select(label => label.Text);
        Assert.Equal(expected, string.Join(' ', figures));
        // Duels and tournaments have no choice of draw rule, so the Draw_1 tab must be hidden
        // there. "Draw_3 Duel Random" does not end in "Duel" and keeps it.
        Assert.Equal(!tabs.EndsWith("Duel", StringComparison.Ordinal) && tabs != "Tournament", game.Shows("Draw_1"));
    }

    [Fact]
    public void A_returning_player_is_told_once_that_the_statistics_start_afresh()
    {
        // Marks a returning player whose gold gift has already been shown, so the OK pressed next
        // belongs to the notice about the statistics.
        using var game = Open(player => player.OldUser = player.OldUserGoldGiftShown = true);
        game.PressAndWait("OK");

        game.Restart().PressAndWait("Profile");

        Assert.False(game.CanPress("OK"));
        Assert.Single(game.Reporter.Events, "stats_reset_info_popup");
    }

    /// <summary>
    /// Returns the running game with the profile open. The caller has to dispose of it.
    /// </summary>
    private static TestGame Open(Action<PlayerSaveData>? arrange = null)
    {
        var game = TestGame.AtMenu(arrange);
        game.PressAndWait("Profile");
        return game;
    }

    /// <summary>
    /// Gives neighbouring figures different numbers, so that a label tied to the wrong field
    /// changes the expected text. The unprefixed fields belong to draw 1.
    /// </summary>
    private static void Fill(PlayerStats stats)
    {
        (stats.GamesPlayed, stats.GamesWon, stats.BestScore, stats.BestMoves) = (3, 2, 1, 4);
        (stats.BestTime, stats.D1AverageTime, stats.D1MaxTime, stats.TotalTime) = (3725, 6, 7, 360000);
        (stats.D1AverageMoves, stats.D1TotalMoves, stats.WonWithoutUndo) = (8, 9, 10);
        (stats.D1CurrentWinStreak, stats.D1MaxWinStreak) = (11, 12);
        (stats.D3GamesPlayed, stats.D3GamesWon, stats.D3BestScore, stats.D3BestMoves) = (30, 3, 21, 26);
        (stats.D3BestTime, stats.D3AverageTime, stats.D3MaxTime, stats.D3TotalTime) = (22, 23, 24, 25);
        (stats.D3AverageMoves, stats.D3TotalMoves, stats.D3WonWithoutUndo) = (27, 28, 29);
        (stats.D3CurrentWinStreak, stats.D3MaxWinStreak) = (31, 32);
        (stats.TotalBronzeBadge, stats.TotalSilverBadge, stats.TotalGoldBadge) = (41, 42, 43);
        (stats.TotalGoldSpend, stats.TotalGoldEarned, stats.FinishedSecondCount) = (51, 52, 53);
    }
}
