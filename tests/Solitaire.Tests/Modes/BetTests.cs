/*
 * Checks what entering a duel or a tournament costs, what it offers, and when it must cost
 * nothing. Tests start in the menu with a prepared player, enter a mode or open its dialogs, and
 * compare gold, prizes and shown texts. The stakes by index are 50, 250 and 1000. A stake is still
 * in the purse right after entering and is gone once the match has settled.
 */
namespace Solitaire.Tests.Modes;

public sealed class BetTests
{
    /// <summary>
    /// A duel offers twice the stake, so 1000 gives 2000. The first match of a tournament offers
    /// one and a half times, so 250 gives 375.
    /// </summary>
    [Theory]
    [InlineData("Duel", 0, 50, 100)]
    [InlineData("Duel", 2, 1000, 2000)]
    [InlineData("Tournament", 1, 250, 375)]
    public void Exactly_the_stake_is_enough_for_a_draw_one_match(string mode, int stakeIndex, int stake, int firstPrize)
    {
        // The player comes from a daily challenge with the draw-three rule, so the later checks
        // prove that entering a match replaces both.
        using var game = TestGame.AtMenu(player =>
            (player.CurrentGold, player.IsDailyChallenge, player.Settings.GameType) = (stake, true, GameType.Draw_3));

        game.Enter(mode, stakeIndex);
        Assert.Equal(stake, game.Gold);
        game.Settle();

        Assert.Equal((0, firstPrize), (game.Gold, game.Record.CurrentGame.GamePrize));
        Assert.Equal(GameType.Draw_1, game.Table.CurrentGameType);
        Assert.False(game.Record.IsDailyChallenge);
        Assert.Equal(mode == "Duel", game.CanPress("New_Duel"));
    }

    [Fact]
    public void One_coin_short_starts_nothing_and_leaves_solo_games_free()
    {
        // Stake 1 costs 250, so 249 is the largest purse that must be refused.
        using var game = TestGame.AtMenu(player => player.CurrentGold = 249);

        game.Enter("Tournament", stake: 1);
        Assert.Contains(LocalizationManager.GetLocalizedText("Not_Enough_Gold"), game.Texts);
        game.PressAndWait("OK");
        game.Press("Winning_Deal");
        game.Settle().Table.OnGameExit();
        game.Wait(1);

        Assert.True(game.CanPress("Tournament"));
        Assert.Equal(249, game.Gold);
    }

    [Fact]
    public void The_last_stake_is_offered_again_with_the_prize_of_the_new_mode()
    {
        // The stake of 250 is picked in the duel dialog, where it promises 500. The tournament
        // dialog then promises 2000, eight times the same stake, and its button cannot be pressed
        // because it is already the chosen one.
        using var game = TestGame.AtMenu();
        game.PressAndWait("Duel");
        game.Press("Bet_1");
        Assert.Contains("500 <sprite=0>", game.Texts);

        game.PressAndWait("Close");
        game.PressAndWait("Tournament");

        Assert.Contains("2000 <sprite=0>", game.Texts);
        Assert.False(game.CanPress("Bet_1"));
    }

    [Theory]
    [InlineData("Duel")]
    [InlineData("Tournament")]
    public void Without_a_connection_the_search_ends_in_the_menu_at_no_cost(string mode)
    {
        // The purse is compared before and after, so a stake that was taken and not given back
        // would show.
        using var game = TestGame.AtMenu(player => player.CurrentGold = 50);
        game.Web.IsReachable = false;

        game.Enter(mode).Wait(6);

        Assert.Contains(LocalizationManager.GetLocalizedText("Connection_Need"), game.Texts);
        game.PressAndWait("OK");
        Assert.True(game.CanPress(mode));
        Assert.Equal(50, game.Gold);
    }

    [Fact]
    public void The_info_panel_cycles_the_stakes_and_follows_the_draw_rule()
    {
        // The last four amounts are the stake and prize of a duel, then of a tournament: 50 100
        // and 50 400 at first, 250 500 and 250 2000 a second later. The first three do not change
        // with the stake but rise from 25 25 35 to 40 40 50 with the draw switch.
        using var game = TestGame.AtMenu();
        game.Press("Info");
        game.Wait(1.5f);
        Assert.Equal("25 25 35 50 100 50 400", Amounts());
        game.Wait(1);
        Assert.Equal("25 25 35 250 500 250 2000", Amounts());

        game.PressAndWait("Close");
        game.Press("Draw_Switch");
        game.Press("Info");
        game.Wait(0.6f);

        Assert.Equal("40 40 50 1000 2000 1000 8000", Amounts());

        string Amounts() => string.Join(' ', game.All<Label>()
            .Where(label => label.IsWithin(game.Components<InfoPanel>().Single().Node) && label.Text.EndsWith(StringHelper.Coin))
            .Select(label => label.Text[..^StringHelper.Coin.Length]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    public void An_opponent_may_have_any_avatar_but_the_players(int ownIndex)
    {
        using var game = TestGame.AtMenu(player => player.AvatarIndex = ownIndex);

        // The draw is random, so an avatar missed by mere chance would fail the test too; the many
        // draws keep that unlikely.
        var drawn = Enumerable.Range(0, 500).Select(_ => Art.Avatars.GetRandomAvatar()).ToHashSet();

        Assert.Equal([Art.Avatars.GetCurrentAvatar()], Art.Avatars.AvatarSprites.Except(drawn));
    }
}
