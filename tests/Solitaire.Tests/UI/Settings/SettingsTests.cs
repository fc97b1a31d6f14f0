/*
 * Works the settings popup through its buttons and checks both the stored options and their
 * immediate effects. Most tests begin with Open, which brings up the popup over the menu; the
 * others turn its tab beforehand or open it over a running game. ChangedOptions compares the
 * player's settings with a fresh PlayerSettings, so a test sees every field that a press has
 * altered.
 */
using Solitaire.Tests.Player.Saving;

namespace Solitaire.Tests.UI.Settings;

public sealed class SettingsTests
{
    /// <summary>
    /// The last value lists the events of the two presses in order, without their "settings_"
    /// prefix. It is empty for options that report nothing.
    /// </summary>
    [Theory]
    [InlineData("Sound", nameof(PlayerSettings.Sound), "")]
    [InlineData("Notifications", nameof(PlayerSettings.SendNotification), "")]
    [InlineData("Live_Backgrounds", nameof(PlayerSettings.DynamicBackgrounds), "")]
    [InlineData("Auto_Hint", nameof(PlayerSettings.IsAutoHintActive), "auto_hint enabled=0,auto_hint enabled=1")]
    [InlineData("Quick_Play", nameof(PlayerSettings.IsQuickPlayActive), "quick_play enabled=0,quick_play enabled=1")]
    [InlineData("Left_Hand", nameof(PlayerSettings.isLeftHand), "left_hand,right_hand")]
    public void A_switch_changes_its_own_option_and_remembers_it(string name, string option, string events)
    {
        using var game = Open();
        game.Press($"Setting_{name}");

        // Restarting between the presses proves that the option was saved and not just held in
        // memory.
        game.Restart().PressAndWait("Settings");
        // Comparing the whole list also catches a switch that changes another option besides its
        // own.
        Assert.Equal([option], ChangedOptions(game));
        game.Press($"Setting_{name}");

        Assert.Empty(ChangedOptions(game));
        Assert.Equal(
            events.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(sent => $"settings_{sent}"),
            game.Reporter.Events.Where(sent => sent.StartsWith("settings_", StringComparison.Ordinal)));
    }

    [Fact]
    public void Sound_and_notifications_stop_and_start_at_once()
    {
        using var game = Open();
        game.Wait(1);
        // Drops the sounds made while opening, so that only those of the switches are counted.
        game.Sounds.Clear();

        game.Press("Setting_Sound");
        game.Press("Setting_Notifications");
        Assert.Empty(game.Sounds);
        Assert.Empty(game.Notifications.Scheduled);

        game.Press("Setting_Sound");
        game.Press("Setting_Notifications");
        // One for each switch: sound is already back on when its own toggle plays.
        Assert.Equal(["toggle", "toggle"], game.Sounds);
        Assert.NotEmpty(game.Notifications.Scheduled);
    }

    [Fact]
    public void The_pop_up_can_be_turned_to_a_tab_before_it_opens_and_keeps_that_tab()
    {
        using var game = TestGame.AtMenu();
        References.Inst.MainPopUpCont!.SwitchToTab(MainPanelType.Cosmetics);

        game.PressAndWait("Settings");
        game.PressAndWait("Close");
        game.PressAndWait("Settings");

        Assert.True(game.CanPress("Shop_Cards") && game.CanPress("Settings_Tab"));
        Assert.False(game.Shows("Setting_Sound") || game.CanPress("Themes_Tab"));
        // Opening the popup twice on the chosen tab must not add further tab sounds.
        Assert.Single(game.Sounds, "tab");
    }

    [Fact]
    public void The_privacy_row_opens_the_policy()
    {
        using var game = Open();

        game.Press("Privacy_Policy");

        Assert.Equal([TestGame.ShippedPrivacyPage], game.Host.OpenedAddresses);
    }

    [Fact]
    public void The_other_hand_mirrors_a_running_game_which_then_plays_on()
    {
        using var game = TestGame.Continuing(SampleSaves.NearlyWon);
        var firstColumn = game.Table.Columns[0].Node.WorldPosition;

        game.PressAndWait("Settings");
        game.Press("Setting_Left_Hand");
        // The table is mirrored about x = 0, so a column at x moves to -x.
        Assert.Equal(-firstColumn.X, game.Table.Columns[0].Node.WorldPosition.X);

        game.PressBack();
        game.Wait(TestGame.DialogTime);
        Assert.False(References.Inst.CanvasCont.IsPopupActive);
        game.PlayToWin();
    }

    private static TestGame Open()
    {
        var game = TestGame.AtMenu();
        game.PressAndWait("Settings");
        return game;
    }

    /// <summary>
    /// GetFields finds public fields only, so a new option is covered once it is such a field,
    /// while a property would go unnoticed. Values are compared with Equals, so a field of a type
    /// without value equality would always count as changed.
    /// </summary>
    private static IEnumerable<string> ChangedOptions(TestGame game) => typeof(PlayerSettings).GetFields()
        .Where(option => !Equals(option.GetValue(game.Record.Settings), option.GetValue(new PlayerSettings())))
        .Select(option => option.Name);
}
