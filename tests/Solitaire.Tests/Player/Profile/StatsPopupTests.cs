/*
 * Builds a StatsPopup over three blank pages and checks which page is active, both on opening and
 * after a tab is pressed.
 */
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Tests.Player.Profile;

public sealed class StatsPopupTests
{
    [Fact]
    public void It_opens_on_the_draw_rule_of_the_current_game_and_shows_one_page_at_a_time()
    {
        using var game = TestGame.AtMenu(player => player.CurrentGame.CurrentGameType = GameType.Draw_3);
        Element[] pages = [Overlay(), Overlay(), Overlay()];
        var tabs = new TabStrip([.. pages.Select(page => WordTab("Draw_1", page))]);
        var popUp = new StatsPopup(tabs);

        game.App.Scene.Add(new Node().With(popUp));
        game.Step();
        // Draw_3 selects the last page, index 2.
        Assert.Equal([false, false, true], pages.Select(page => page.IsActive));

        popUp.OnTabPressed(1);
        Assert.Equal([false, true, false], pages.Select(page => page.IsActive));
        // The tab of the open page cannot be pressed again; the others can.
        Assert.Equal([true, false, true], tabs.Buttons.Select(button => button.Interactable));
    }
}
