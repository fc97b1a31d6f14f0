/*
 * Checks when the daily reward falls due, how large it is and that it is paid once. Returning
 * moves the player's last visit into the past instead of moving the clock, and Collect presses the
 * button and measures the gain. The streak is stored as an index from 0, so a player with index 1
 * has reached day 2 and gets the gift of day 3 next.
 */
namespace Solitaire.Tests.Modes.Daily;

public sealed class DailyRewardTests
{
    /// <summary>
    /// From 24 hours up to just under 48 the streak moves on one day, and at 48 it falls back to
    /// day 1 with 100 gold and one wand. Index 4 is the last day, whose gift of 500 and three wands
    /// repeats while the streak holds.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 200, 0)]
    [InlineData(1, 24, 300, 2)]
    [InlineData(2, 47, 400, 0)]
    [InlineData(3, 30, 500, 3)]
    [InlineData(4, 30, 500, 3)]
    [InlineData(3, 48, 100, 1)]
    public void The_streak_grows_by_the_day_and_starts_again_after_a_gap(int lastDay, int hoursAway, int gold, int wands)
    {
        using var game = Returning(lastDay, TimeSpan.FromHours(hoursAway));

        Assert.Equal((gold, wands), Collect(game));
        Assert.Contains("daily", game.Notifications.Intents);
        Assert.False(game.Restart().Shows("Daily_Reward_Title"));
    }

    [Fact]
    public void The_pop_up_lists_every_gift_and_greens_the_days_reached()
    {
        // Index 1 moves on to day 3 on return, so three days are green and two are not. Gold and
        // wands are separate labels, hence the lone numbers.
        using var game = Returning(lastDay: 1, TimeSpan.FromHours(30));

        Assert.Equal(
            ["Day 1", "100 <sprite=0> +", "1", "Day 2", "200 <sprite=0>", "Day 3", "300 <sprite=0> +", "2"],
            game.All<Label>().Where(label => label.Color == Color.Rgb(0x00ff00)).Select(label => label.Text));
        game.AssertShowsTexts("Day 4", "400 <sprite=0>", "Day 5", "500 <sprite=0> +", "3");
    }

    /// <summary>
    /// With -2 the last visit lies two hours ahead of the clock, and no reward may fall due. The
    /// text is compared only up to the tens of seconds because the countdown keeps running.
    /// </summary>
    [Theory]
    [InlineData(23, "00:59:5")]
    [InlineData(-2, "01:59:5")]
    public void Before_a_day_has_passed_there_is_only_a_countdown(int hoursAway, string countdown)
    {
        using var game = Returning(lastDay: 0, TimeSpan.FromHours(hoursAway));

        Assert.False(game.Shows("Daily_Reward_Title"));
        Assert.Contains(game.Texts, text => text.StartsWith(countdown, StringComparison.Ordinal));
    }

    [Fact]
    public void A_reward_left_uncollected_waits_and_is_paid_only_once()
    {
        // The waiting gift is that of day 1. After 30 more hours it must still be 100 and one
        // wand, not the 200 of day 2.
        using var game = TestGame.AtMenu(player => player.DailyBonusCollectible = true);
        game.Host.Now += TimeSpan.FromHours(30);

        Assert.Equal((100, 1), Collect(game.Restart()));

        var gold = game.Record.CurrentGold;
        // Calls the handler directly, as a second tap would, to show that the payment itself is
        // guarded and not just the button.
        References.Inst.DailyRewardCont.OnCollectButtonClicked();
        Assert.Equal(gold, game.Record.CurrentGold);
    }

    [Fact]
    public void The_next_reward_falls_due_in_the_open_menu()
    {
        using var game = Returning(lastDay: 0, TimeSpan.FromDays(1) - TimeSpan.FromSeconds(10));

        // Reaching the menu uses up part of the ten seconds, so the wait may be a little shorter.
        Assert.InRange(game.WaitUntil(() => game.Shows("Daily_Reward_Title")), 8, 10);
        Assert.Equal((200, 0), Collect(game));
    }

    [Fact]
    public void Time_spent_paused_counts_towards_the_next_reward()
    {
        using var game = TestGame.AtMenu();

        game.App.SetPaused(true);
        game.Host.Now += TimeSpan.FromHours(25);
        game.App.SetPaused(false);
        game.Step();

        Assert.Equal((200, 0), Collect(game));
    }

    private static TestGame Returning(int lastDay, TimeSpan away) => TestGame.AtMenu(player =>
    {
        player.DailyBonusIndex = lastDay;
        player.LastTimeEntered -= away;
    });

    private static (long Gold, int Wands) Collect(TestGame game)
    {
        var (gold, wands) = (game.Record.CurrentGold, game.Record.MagicWandCount);
        game.PressAndWait("Collect");
        return (game.Record.CurrentGold - gold, game.Record.MagicWandCount - wands);
    }
}
