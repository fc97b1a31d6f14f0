/*
 * Drives the main menu as a player would and checks what each press leads to. A test opens the
 * menu with TestGame.AtMenu, whose callback sets up the player's data beforehand, presses buttons
 * by name, and reads the result from the game's record, its visible nodes or its reported events.
 * Dialogs and animations need game time, so checks that depend on them come after PressAndWait or
 * Wait.
 */
namespace Solitaire.Tests.UI;

public sealed class MainMenuTests
{
    [Theory]
    [InlineData("Winning_Deal", false, GameMode.Winning_Deal, GameType.Draw_1, 25)]
    [InlineData("Winning_Deal", true, GameMode.Winning_Deal, GameType.Draw_3, 40)]
    [InlineData("Random", true, GameMode.Random, GameType.Draw_3, 40)]
    public void A_mode_button_starts_its_game_with_its_prize(
        string button, bool switchDraw, GameMode mode, GameType type, int prize)
    {
        // Without this flag the first press of "Random" would open its explanation instead of the
        // table.
        using var game = TestGame.AtMenu(player => player.RandomPopUpShown = true);
        if (switchDraw)
        {
            game.Press("Draw_Switch");
        }

        game.Press(button);

        var started = game.Record.CurrentGame;
        Assert.True(game.IsAtTable);
        Assert.Equal((mode, type, prize), (started.CurrentGameMode, started.CurrentGameType, started.GamePrize));
    }

    [Fact]
    public void The_first_press_of_random_only_explains_it()
    {
        using var game = TestGame.AtMenu();

        game.PressAndWait("Random");
        Assert.True(game.IsInMenu && game.Shows("Random_Info"));

        game.PressAndWait("Close");
        game.Press("Random");
        Assert.True(game.IsAtTable);
        Assert.Equal(Difficulty.Random, game.Record.CurrentGame.CurrentDifficulty);
    }

    [Fact]
    public void The_back_key_asks_before_quitting_and_takes_the_question_back()
    {
        using var game = TestGame.AtMenu();

        game.PressBack();
        game.Wait(TestGame.DialogTime);
        // The quit question covers the menu, so a button under it cannot be pressed until the
        // second back press takes the question away.
        Assert.False(game.CanPress("Winning_Deal"));

        game.PressBack();
        game.Wait(TestGame.DialogTime);
        Assert.True(game.CanPress("Winning_Deal"));

        game.PressBack();
        game.Press("Quit");
        Assert.True(game.App.IsQuitRequested);
    }

    [Fact]
    public void The_one_time_notices_show_once()
    {
        using var game = TestGame.AtMenu(player => (player.OldUser, player.GameModeTextBubbleShown) = (true, false));
        Assert.Contains(game.Texts, text => text.Contains("100.000", StringComparison.Ordinal));

        game.PressAndWait("OK");
        Assert.True(game.Shows("Draw_Switch_Bubble"));
        game.PressAndWait("Draw_Switch");
        Assert.False(game.Shows("Draw_Switch_Bubble"));

        // The restart keeps the player, so a notice whose "seen" state was not saved would appear
        // again here and report a second event.
        game.Restart();
        Assert.False(game.Shows("Welcome_Back_Title") || game.Shows("Draw_Switch_Bubble"));
        Assert.Single(game.Reporter.Events, "old_user_menu_info");
    }

    [Fact]
    public void The_purse_groups_the_digits_and_swells_when_the_gold_changes_but_not_when_it_is_shown()
    {
        using var game = TestGame.AtMenu(player => player.CurrentGold = 999);
        var purse = game.All<Element>().First(element => element.Name == "Gold");
        game.Wait(TestGame.DialogTime);
        Assert.Contains($"999{StringHelper.Coin}", game.Texts);
        // Showing 999 for the first time must leave the purse at its normal size.
        Assert.Equal(1, purse.Scale.X);

        // 999 + 1,233,568 = 1,234,567, enough for two group separators. The swell is caught midway
        // at 0.3 seconds and must be over at 0.65.
        DataManager.Inst.IncreaseGold(1_233_568);
        game.Wait(0.3f);
        Assert.Contains($"1.234.567{StringHelper.Coin}", game.Texts);
        Assert.InRange(purse.Scale.X, 1.15f, 1.2f);

        game.Wait(0.35f);
        Assert.Equal(1, purse.Scale.X);
    }
}
