/*
 * Checks how the game picks its first language, what a failed look-up reports, and how labels and
 * images get their localized content. Each test starts a TestGame, since the manager is static and
 * the reports go to that game's Reporter. Scripted texts stay on their label and can be set again,
 * while the one-shot components do their work as soon as their node joins the scene.
 */
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Tests.Localization;

public sealed class LocalizationManagerTests
{
    [Theory]
    [InlineData("tr", LocalizationLanguage.tr_TR)]
    [InlineData("ca", LocalizationLanguage.es_ES)]
    [InlineData("zh", LocalizationLanguage.en_US)]
    public void A_new_player_starts_in_the_language_of_the_system(string system, LocalizationLanguage expected)
    {
        // No player is stored, so the game creates one from the host's language. Catalan falls to
        // Spanish, and Chinese to English.
        using var game = new TestGame { Host = { SystemLanguage = system } }.Launch();

        Assert.Equal((expected, expected), (game.Record.Settings.Language, LocalizationManager.CurrentLanguage));
    }

    [Fact]
    public void Failed_look_ups_are_reported_and_rethrown_and_only_the_first_reloads_the_language()
    {
        using var game = new TestGame().Launch();
        var reloads = 0;
        // Subscribed after the launch, so that loading the language at the start is not counted.
        LocalizationManager.OnLanguageChanged.Raised += _ => reloads++;

        // Both calls throw alike, so only the reload count and the reported names tell the first
        // failure from the second.
        Assert.Throws<ArgumentNullException>(() => LocalizationManager.GetLocalizedText(null!));
        Assert.Throws<ArgumentNullException>(() => LocalizationManager.GetLocalizedText(null!));

        Assert.Equal(1, reloads);
        Assert.Equal(["LocalizationFirstException", "LocalizationSecondException"], game.Reporter.Exceptions);
        Assert.Equal("GetLocalizationError:\nReload is: False\nLanguage is: en_US\n", game.Reporter.CrashLines[0]);
    }

    [Fact]
    public void A_scripted_text_keeps_what_it_shows_when_its_parameters_do_not_fit()
    {
        using var game = TestGame.AtMenu();
        var label = ScriptedText(Styles.Body, out var script);

        script.SetLocalizedText("Main_Menu_Promo", "12");
        // The text has a placeholder but gets no value here, so it cannot be filled and the label
        // must stay as it was.
        script.SetLocalizedText("Main_Menu_Promo");

        Assert.Contains(" 12 ", label.Text);
    }

    [Fact]
    public void A_scripted_text_whose_key_cannot_be_looked_up_keeps_its_text_and_not_that_of_the_last_key()
    {
        using var game = TestGame.AtMenu();
        var label = ScriptedText(Styles.Body, out var script);
        script.SetLocalizedText("Main_Menu_Promo", "12");

        // The first failed look-up reloads the language and the second does not, so the label has
        // to survive both ways.
        script.SetLocalizedText(null!, "7");
        script.SetLocalizedText(null!, "7");

        // Finding " 7 " instead would mean that the previous key's text had been filled with the
        // new parameter.
        Assert.Contains(" 12 ", label.Text);
    }

    [Fact]
    public void A_scripted_text_is_left_alone_until_it_has_a_key()
    {
        using var game = TestGame.AtMenu();
        var label = Value(Styles.Body, "As built");
        game.App.Scene.Add(label.With(new LocalizedScriptedUIText(label)));

        // A frame and then a language change each give the script an occasion to look up a key
        // that it does not have.
        game.Step();
        LocalizationManager.ChangeLocalizationLanguage(LocalizationLanguage.en_US);

        Assert.Equal("As built", label.Text);
        Assert.Empty(game.Reporter.Exceptions);
    }

    [Theory]
    [InlineData(LocalizationLanguage.es_ES, "next")]
    [InlineData(LocalizationLanguage.pt_PT, "previous")]
    public void A_one_shot_picture_is_spanish_only_by_the_players_setting(LocalizationLanguage setting, string expected)
    {
        using var game = TestGame.AtMenu();
        // Only the record is changed, not the manager's current language, so the picture can
        // follow nothing but the setting.
        game.Record.Settings.Language = setting;
        var image = new Image(null);

        game.App.Scene.Add(image.With(new LocalizedImage(image, Art.Icon("previous"), spanishSprite: Art.Icon("next"))));

        Assert.Equal(Art.Icon(expected), image.Picture);
    }

    /// <summary>
    /// The name splits into a prefix, the key and a case mark: U gives upper case, and x leaves
    /// "Quit" as it is. Without the third part no key is found.
    /// </summary>
    [Theory]
    [InlineData("Text_Quit_U", "QUIT")]
    [InlineData("Text_Quit_x", "Quit")]
    [InlineData("Text_Quit", "Missing text")]
    public void A_one_shot_text_without_a_key_reads_it_from_its_name(string name, string expected)
    {
        using var game = TestGame.AtMenu();
        var label = Value(Styles.Body).Named(name);

        game.App.Scene.Add(label.With(new LocalizedTextGUI(label)));

        Assert.Equal(expected, label.Text);
        // The component takes itself off the label once the text is set.
        Assert.Null(label.Get<LocalizedTextGUI>());
    }

    [Fact]
    public void Json_trouble_gives_an_empty_result_instead_of_an_error()
    {
        using var game = new TestGame().Launch();

        // The function rewrites the text before it is parsed, here from "1,2" to "[1,2]".
        Assert.Equal([1, 2], SerializationHandler.DeserializeObject<int[]>("1,2", text => $"[{text}]")!);
        Assert.Null(SerializationHandler.DeserializeObject<int[]>("[1,"));
        // An exception thrown by the caller's own function is swallowed as well, and gives null.
        Assert.Null(SerializationHandler.SerializeObject(1, _ => throw new FormatException()));
    }
}
