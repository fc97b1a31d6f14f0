/*
 * Plays through the theme shop in a running TestGame: opens it from the settings, scrolls to a
 * tile, presses it, and checks the record, the labels, the sounds and what is drawn. The helpers
 * find tiles by node name and read the theme in use from its label, so they depend on the names of
 * the shop's nodes. The last test checks the catalogue itself against the themes that players
 * start with.
 */
using Solitaire.Scenes.Themes;
using Solitaire.Tests.Player.Saving;

namespace Solitaire.Tests.Player.Themes;

public sealed class ThemeShopTests
{
    /// <summary>
    /// The first string lists the buttons to press after Themes_Tab, separated by spaces. It is
    /// empty for still backgrounds, which need no further tab, and has two names for card faces,
    /// which lie one tab deeper.
    /// </summary>
    [Theory]
    [InlineData("", ThemeType.Background, 12, "background")]
    [InlineData("Shop_Live", ThemeType.Dynamic_BG, 1, "dynamic_bg")]
    [InlineData("Shop_Cards", ThemeType.Card_Back, 7, "card_back")]
    [InlineData("Shop_Cards Shop_Faces", ThemeType.Card_Design, 4, "card_design")]
    [InlineData("Shop_Colors", ThemeType.UI_Color, 3, "ui_color")]
    public void A_theme_bought_with_the_last_gold_is_on_the_table_at_once_and_after_a_restart(
        string tabs, ThemeType type, int id, string item)
    {
        // The id is used as a position in the list, so the catalogue must keep its themes in id
        // order.
        var theme = ThemeCatalogue.Pack.GetTheme(type)[id];
        using var game = TestGame.Continuing(SampleSaves.MidGame);
        (game.Record.CurrentGold, game.Record.Settings.Sound) = (theme.Price, true);
        // The record's sound setting was changed directly, not through the settings screen, so the
        // controller has to be told separately or no purchase sound would be noted.
        SoundController.Inst.SetSoundEnabled(true);
        // Makes sure that the theme still has to be bought, whatever the sample already owns.
        game.Record.OwnedThemesOf(type).Remove(id);
        OpenShop(game, tabs);
        // Without this check, a theme that was on show from the start would make the later checks
        // pass for no reason.
        Assert.False(IsOnShow(game, theme));
        // Opening the shop may already have sent events and played sounds. Clearing them lets the
        // exact lists below cover the purchase alone.
        game.Reporter.Sent.Clear();
        game.Sounds.Clear();

        PressTile(game, type, id);

        Assert.True(IsOnShow(game, theme));
        Assert.Equal([id], InUse(game));
        // Gold was set to exactly the price, so the balance on the screen must read 0.
        Assert.Contains("0 <sprite=0>", game.Texts);
        Assert.Equal(["purchase"], game.Sounds);
        Assert.Equal(
            [
                $"theme_purchase theme={item}_{id}",
                $"spend_virtual_currency item_name={item} virtual_currency_name=gold value={theme.Price}",
                $"theme_select theme={item}_{id}",
            ],
            game.Reporter.Events);

        // The new start has to get the theme from what was saved, which shows that the purchase
        // was stored and not just applied to the running game.
        game.Restart().Settle();
        Assert.True(IsOnShow(game, theme));
        Assert.Contains(id, game.Record.OwnedThemesOf(type));
    }

    [Fact]
    public void One_coin_short_nothing_is_bought()
    {
        using var game = TestGame.AtMenu(player => player.CurrentGold = 299);
        OpenShop(game, "Shop_Cards");

        PressTile(game, ThemeType.Card_Back, 3);

        Assert.Contains("You do not have enough gold.", game.Texts);
        // A refusal must leave everything as it was: the gold, the active card back and, below,
        // the list of owned ones.
        Assert.Equal((299, 0), (game.Record.CurrentGold, game.Record.ActiveCardBackground));
        Assert.DoesNotContain(3, game.Record.CardBackgroundConditions);
    }

    [Fact]
    public void Still_and_live_backgrounds_and_their_switch_keep_in_step()
    {
        using var game = TestGame.AtMenu();
        OpenShop(game, "Shop_Live Shop_Still");
        PressTile(game, ThemeType.Background, 2);
        // Choosing a theme that needs no purchase plays "select", where the purchase test hears
        // only "purchase".
        Assert.Equal("select", game.Sounds[^1]);
        game.Press("Shop_Live");
        // A still background is now active, so no tile on the live tab may be marked as in use.
        Assert.Empty(InUse(game));

        Press(game, "Settings_Tab Setting_Live_Backgrounds Themes_Tab");
        PressTile(game, ThemeType.Dynamic_BG, 0);
        game.Press("Shop_Still");
        Assert.Empty(InUse(game));
        // Choosing a live background must also turn the setting on; otherwise the switch and the
        // table would disagree.
        Assert.True(game.Record.Settings.DynamicBackgrounds && game.Shows("Live background"));

        Press(game, "Settings_Tab Setting_Live_Backgrounds Themes_Tab");
        // Turning the switch off must bring back a still background. It is number 0, not the
        // number 2 chosen at the start.
        Assert.Equal([0], InUse(game));
        Assert.False(game.Record.Settings.DynamicBackgrounds || game.Shows("Live background"));
    }

    [Fact]
    public void Owned_themes_come_first_but_a_bought_one_stays_under_the_pointer_until_the_next_visit()
    {
        // The owned ids are given out of order on purpose: the shop must show 0 before 6.
        using var game = TestGame.AtMenu(player => player.CardBackgroundConditions = [6, 0]);
        OpenShop(game, "Shop_Cards");

        PressTile(game, ThemeType.Card_Back, 3);
        // Tile 3 is owned by now but keeps its place behind 1 and 2. Only after closing and
        // reopening does it move up between 0 and 6, as the second list shows.
        Assert.Equal([0, 6, 1, 2, 3, 4, 5, 7, 8], game.Components<ThemeItem>().Select(tile => tile.GetItemId));

        game.PressAndWait("Close");
        game.PressAndWait("Settings");
        Assert.Equal([0, 3, 6, 1, 2, 4, 5, 7, 8], game.Components<ThemeItem>().Select(tile => tile.GetItemId));
    }

    [Fact]
    public void A_theme_that_is_coming_soon_can_be_neither_bought_nor_used()
    {
        // The player is given the coming theme, so this shows that even owning it does not make it
        // usable.
        using var game = TestGame.AtMenu(player => player.CardBackgroundConditions.Add(8));
        OpenShop(game, "Shop_Cards Shop_Faces Shop_Backs");

        Assert.Single(game.Texts, "COMING SOON");
        // The tile has no button at all, so there is nothing to press for buying or selecting.
        Assert.Null(ButtonOf(game, ThemeType.Card_Back, 8));
    }

    [Fact]
    public void The_catalogue_has_every_theme_that_a_new_gifted_or_migrated_player_owns_and_none_behind_a_level()
    {
        var gifted = SampleSaves.NewRecord();
        // A fixed seed gives the same gift on each run.
        PreviousInstall.GiveGift(gifted, new Random(1));
        PlayerSaveData[] players = [SampleSaves.NewRecord(), gifted, SampleSaves.Prepare(SampleSaves.Read(SampleSaves.Version2))];

        foreach (var type in Enum.GetValues<ThemeType>())
        {
            var themes = ThemeCatalogue.Pack.GetTheme(type);
            var usable = themes.Where(theme => theme.UnlockLevel != ThemeInfo.ComingSoon).Select(theme => theme.Id);
            // Except leaves the ids that a player owns but the catalogue lacks or marks as coming
            // soon. Any id left over is a theme the player could not use.
            Assert.Empty(players.SelectMany(player => player.OwnedThemesOf(type)).Except(usable));
            // Themes marked as coming soon are not filtered out here, so the value of that mark
            // must not exceed the level either.
            Assert.DoesNotContain(themes, theme => theme.UnlockLevel > gifted.Level);
        }
    }

    private static void OpenShop(TestGame game, string tabs)
    {
        game.PressAndWait("Settings");
        Press(game, $"Themes_Tab {tabs}");
    }

    /// <summary>
    /// Empty entries are dropped, so a blank tab list adds no press after Themes_Tab.
    /// </summary>
    private static void Press(TestGame game, string buttons) =>
        Array.ForEach(buttons.Split(' ', StringSplitOptions.RemoveEmptyEntries), game.Press);

    /// <summary>
    /// The button is known by its parent's name, such as Card_Back_3. The result is null when the
    /// tile has no button, and two matches throw.
    /// </summary>
    private static Button? ButtonOf(TestGame game, ThemeType type, int id) =>
        game.All<Button>().SingleOrDefault(button => button.Parent!.Name == $"{type}_{id}");

    /// <summary>Turns the wheel until the tile's button is in view, and presses it.</summary>
    private static void PressTile(TestGame game, ThemeType type, int id)
    {
        var button = ButtonOf(game, type, id)!;
        // The pointer is put over the list first, so that the wheel acts on it.
        game.Touch(TouchPhase.Moved, game.All<ScrollView>().Single().ScreenBounds.Center);
        game.WaitUntil(() =>
        {
            // The wheel turns one way only, one notch for each check, so the tile must lie at or
            // beyond the current position. Reporting 0 once the button can be pressed ends the
            // scrolling before the press.
            var isInView = game.PressableButtons().Contains(button);
            game.App.Input.ReportWheel(isInView ? 0 : -1);
            return isInView;
        });
        game.Press(button);
    }

    /// <summary>
    /// Looks for the label inside each tile on screen, so the answer covers the open tab and not
    /// the whole catalogue.
    /// </summary>
    private static IEnumerable<int> InUse(TestGame game) => game.Components<ThemeItem>()
        .Where(tile => game.All<Label>().Any(label => label.Name == "Theme_In_Use" && label.IsWithin(tile.Node)))
        .Select(tile => tile.GetItemId);

    /// <summary>
    /// Looks at what is drawn instead of the record, so a theme that is saved but not applied gives
    /// false. Card designs need at least one card face on the table, which is why the purchase test
    /// continues a game. Interface colours must reach both the controller and the camera.
    /// </summary>
    private static bool IsOnShow(TestGame game, ThemeInfo theme) => theme.Type switch
    {
        ThemeType.UI_Color => ThemeController.Inst.CurrentUIColor == theme.ThemeColor
            && GameCamera.Inst.GameCam.BackgroundColor == theme.ThemeColor,
        ThemeType.Card_Design => game.All<Sprite>().Any(sprite =>
            sprite.Picture is CardFace face && face.Background == theme.CardDesignInfo!.CardBackground),
        ThemeType.Card_Back => game.All<Sprite>().Any(sprite => sprite.Picture == theme.ShopIcon),
        _ => game.All<Sprite>().Any(sprite => sprite.Picture == ((ThemePreview)theme.ShopIcon).Background),
    };
}
