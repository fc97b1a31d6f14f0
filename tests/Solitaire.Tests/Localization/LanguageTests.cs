/*
 * Checks the language files against the English one, and the texts of a running game against the
 * language chosen for it. The file check reads the JSON through LanguageFiles and needs no game.
 * The other tests start a TestGame, set its language in the save, by a button or by a direct call,
 * and then compare looked-up texts or the labels on screen.
 */
using Solitaire.Tests.Player.Saving;
using static Solitaire.Localization.LocalizationManager;

namespace Solitaire.Tests.Localization;

public sealed class LanguageTests
{
    [Theory]
    [MemberData(nameof(ScreenTourTests.Languages), MemberType = typeof(ScreenTourTests))]
    public void A_language_has_the_keys_and_placeholders_of_English_and_every_month(LocalizationLanguage language)
    {
        var items = LanguageFiles.Read(language);
        var keys = items.Select(item => item.Key).ToList();
        var months = Enumerable.Range(1, 12).SelectMany(month => new[] { $"Month_{month}", $"Month_Numbered_{month}" });

        // Equal sequences of shapes mean the same keys in the same order with the same
        // placeholders, while the words may differ.
        Assert.Equal(LanguageFiles.Read(LocalizationLanguage.en_US).Select(Shape), items.Select(Shape));
        // The comparison above would let a key pass twice if English had it twice as well.
        Assert.Distinct(keys);
        Assert.DoesNotContain(items, item => string.IsNullOrWhiteSpace(item.Text));
        // A month absent from English too would pass the comparison, so the 24 month keys are
        // checked on their own.
        Assert.Empty(months.Except(keys));

        // For the key K, "Win {0}!" becomes "K {} True" and "Win {1}!" becomes "K {} False".
        static string Shape((string Key, string Text) item) =>
            $"{item.Key} {string.Concat(item.Text.Where(letter => letter is '{' or '}'))} {item.Text.Contains("{0}")}";
    }

    /// <summary>
    /// Turkish pairs i with İ and ı with I, which the two months tell apart. An unknown key gives
    /// the language's own missing text, in the requested case too.
    /// </summary>
    [Theory]
    [InlineData(LocalizationLanguage.tr_TR, "Give_Up", TextType.TITLE, "Pes Et")]
    [InlineData(LocalizationLanguage.tr_TR, "Month_4", TextType.UPPER, "NİSAN")]
    [InlineData(LocalizationLanguage.tr_TR, "Month_5", TextType.UPPER, "MAYIS")]
    [InlineData(LocalizationLanguage.tr_TR, "Hint", TextType.LOWER, "ipucu")]
    [InlineData(LocalizationLanguage.en_US, "Month_4", TextType.UPPER, "APRIL")]
    [InlineData(LocalizationLanguage.de_DE, "No_Such_Key", TextType.UPPER, "TEXT FEHLT")]
    public void Case_follows_the_rules_of_the_language(LocalizationLanguage language, string key, TextType type, string expected)
    {
        using var game = TestGame.AtMenu(player => player.Settings.Language = language);

        Assert.Equal(expected, GetLocalizedText(key, type));
    }

    [Theory]
    [InlineData(LocalizationLanguage.de_DE, "14. MÄRZ")]
    [InlineData(LocalizationLanguage.es_ES, "14 DE MARZO")]
    [InlineData(LocalizationLanguage.ru_RU, "14 МАРТА")]
    public void The_calendar_writes_a_date_as_the_language_does(LocalizationLanguage language, string date)
    {
        // The day comes from the host's clock, which starts on 14 March.
        using var game = TestGame.AtMenu(player => player.Settings.Language = language);

        game.PressAndWait("Daily_Challenge");

        game.AssertShowsTexts(date);
    }

    [Fact]
    public void Every_open_screen_follows_a_change_of_language_which_outlives_a_restart()
    {
        using var game = TestGame.Continuing(SampleSaves.MidGame);
        game.PressAndWait("Settings");

        game.Press("de_DE");
        // Texts builds a new list at each call, so this one survives the restart for comparison.
        var afterChange = game.Texts;
        game.Restart().Settle().PressAndWait("Settings");

        // Without this, the next check would also pass if the button had changed nothing.
        Assert.DoesNotContain("Language", afterChange);
        Assert.Equal(game.Texts, afterChange);
        Assert.False(game.CanPress("de_DE"));
    }

    [Fact]
    public void No_English_is_left_on_any_screen_from_which_the_language_can_be_changed()
    {
        // "Win {0} gold" gives "Win" and "gold". Pieces of one or two letters are dropped, as they
        // could turn up inside other text.
        var english = LanguageFiles.Read(LocalizationLanguage.en_US).SelectMany(item => item.Text.Split("{0}"))
            .Select(words => words.Trim()).Where(words => words.Length > 2).ToList();

        new ScreenTour(LocalizationLanguage.en_US, ScreenInfo.Portrait(1080, 1920), (stop, game) =>
        {
            var reachesPicker = game.CanPress("Settings") || game.CanPress("Settings_Tab") || game.CanPress("ru_RU");
            var isPassing = stop is "hint" or "notice" or "notice-question";
            if (reachesPicker && !isPassing)
            {
                ChangeLocalizationLanguage(LocalizationLanguage.ru_RU);
                Assert.Empty(game.Texts.Where(IsEnglish).Select(text => $"{stop}: {text}"));
                // The tour was started in English, so its next stop must find English again.
                ChangeLocalizationLanguage(LocalizationLanguage.en_US);
            }
        }).Run();

        bool IsEnglish(string text) => english.Exists(words => text.Contains(words, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_title_that_the_message_window_kept_follows_the_language()
    {
        using var game = TestGame.AtMenu(player => player.CurrentGold = 0);
        // With no gold the duel ends in the message window, which thus already holds an English
        // title before the language changes.
        game.Enter("Duel").PressAndWait("OK");
        game.PressAndWait("Settings");

        game.Press("de_DE");
        game.Press("Themes_Tab");
        game.Press("Shop_Colors");
        // The purchase fails for lack of gold and brings the same window back, now expected in
        // German.
        game.PressAndWait("Theme_Buy");

        game.AssertShowsTexts("Tut uns leid!", "Du hast nicht genug Gold.");
    }
}
