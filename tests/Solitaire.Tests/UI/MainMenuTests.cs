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

        game.Restart();
        Assert.False(game.Shows("Welcome_Back_Title") || game.Shows("Draw_Switch_Bubble"));
        Assert.Single(game.Reporter.Events, "old_user_menu_info");
    }
}
