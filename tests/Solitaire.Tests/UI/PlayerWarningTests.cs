/*
 * Checks how PlayerWarnings reach the player through the one message window that InformCanvas
 * shares between scenes. Tests raise a warning directly or through a failing action, let the
 * dialog time pass, and read the window back through Message, which walks the active labels under
 * its node. They cover wording and language, the breaking of long addresses, queueing and repeats,
 * and how the back key treats a warning that lies over something else.
 */
namespace Solitaire.Tests.UI;

public sealed class PlayerWarningTests
{
    private const string SetAside =
        "The save file was damaged, so the game starts over. A copy of it is kept here:\n\n";

    /// <summary>
    /// Begins with a space because it is appended to the sentence that names the trouble.
    /// </summary>
    private const string PlayOn = " You can play on, but your progress will not be saved.";
    private const string PrivacyPageNotOpened = "The page could not be opened. You can open it in a browser yourself:\n\n/game/privacy.html";
    private const string LongPath = "/home/alexandra.konstantinopoulou/.local/share/Solitaire/sl028.dat.damaged-12";

    /// <summary>
    /// Looked up on each use, so that after a restart it is the window of the current InformCanvas
    /// and not one kept from before.
    /// </summary>
    private static GeneralPopup Window => InformCanvas.Inst.InfoPopup;

    [Theory]
    [InlineData("set aside", LocalizationLanguage.en_US, "Warning", SetAside + LongPath)]
    [InlineData("disk full", LocalizationLanguage.en_US, "Warning", "The disk is full." + PlayOn)]
    [InlineData(
        "unreadable",
        LocalizationLanguage.de_DE,
        "Achtung",
        "Der Spielstand lässt sich nicht lesen. Du kannst weiterspielen, aber dein Fortschritt wird nicht gespeichert.")]
    [InlineData("file page", LocalizationLanguage.en_US, "Sorry!", PrivacyPageNotOpened)]
    [InlineData(
        "web page",
        LocalizationLanguage.ru_RU,
        "Увы!",
        "Не удалось открыть страницу. Откройте её в браузере сами:\n\nhttps://games.example/privacy?lang=ru")]
    public void Each_warning_is_told_in_the_message_window_in_the_language_of_the_player(
        string warning, LocalizationLanguage language, string title, string text)
    {
        using var game = TestGame.AtMenu(player => player.Settings.Language = language);

        Tell(warning);
        game.Wait(TestGame.DialogTime);

        Assert.Contains(title, TextsOf(Window.Node));
        // Line breaks are removed from both sides, since the window adds its own inside long
        // addresses. Only the wording is compared here; where the breaks fall is tested
        // separately.
        Assert.Equal(text.Replace("\n", ""), Message()?.Replace("\n", ""));
        game.PressAndWait("OK");
        Assert.Null(Message());
    }

    [Fact]
    public void A_long_path_is_broken_after_its_slashes_into_lines_that_fit_the_window()
    {
        using var game = TestGame.AtMenu();

        PlayerWarnings.SaveSetAside(LongPath);
        game.Wait(TestGame.DialogTime);

        // The first blank line parts the sentence from the path, so element 1 is the path alone,
        // and its single line breaks are those the window put in.
        var lines = Message()!.Split("\n\n")[1].Split('\n');
        Assert.Equal(LongPath, string.Concat(lines));
        // With one line the slash check below would have nothing to look at and would pass without
        // proving anything.
        Assert.True(lines.Length > 1);
        Assert.All(lines[..^1], line => Assert.EndsWith("/", line));
        Assert.DoesNotContain(Window.Node.Children.SelectMany(LabelsUnder), label => label.Overflows);
    }

    /// <summary>
    /// The second value lists the characters that a line may end with, the last line excepted. It
    /// is empty where the address fits on one line, and null where the address offers no mark, so
    /// that a break may fall anywhere.
    /// </summary>
    [Theory]
    [InlineData("/short", "")]
    [InlineData("/a/rather/long/folder/name/that/goes/on/and/on/and/on/to/its/end/sl028.dat", "/")]
    [InlineData(@"C:\Users\Someone\AppData\Local\Solitaire\sl028.dat", "\\")]
    [InlineData("https://games.example/the-privacy-policy-of-the-game-for-the-desktop.html?lang=en", "/-.?=&")]
    [InlineData("/folder/aNameWithoutAnyMarkInItThatIsLongerThanAWholeLine", null)]
    public void An_address_breaks_where_it_can_into_lines_that_fit_and_join_up_again(string address, string? lineEnds)
    {
        const float width = 400;
        var style = Styles.Body;

        var lines = new AddressLines(style, width).Break(address).Split('\n');

        Assert.Equal(address, string.Concat(lines));
        // The lower bound of 1 rules out empty lines, which joining the lines would not reveal.
        Assert.All(lines, line => Assert.InRange(style.Font.Measure(line, style.Size), 1, width));
        // Holds in both directions: an address that fits stays whole, and one that is too wide
        // must be broken.
        Assert.Equal(style.Font.Measure(address, style.Size) <= width, lines.Length == 1);
        Assert.All(lines[..^1], line => Assert.True(lineEnds is null || lineEnds.Contains(line[^1]), line));
    }

    [Fact]
    public void Warnings_told_before_anything_wakes_wait_for_the_splash_and_come_one_after_another_once_each()
    {
        using var game = new TestGame().WithPlayer();
        List<string?> shown = [];
        // Subscribed before Launch so that the first frames are recorded too. Only changes are
        // kept: a message that stays up for many frames gives one entry, and null stands for a
        // closed window.
        game.Stepped += () =>
        {
            var message = Message();
            if (shown.Count == 0 || shown[^1] != message)
            {
                shown.Add(message);
            }
        };

        // The third call repeats the first, path included, and must not bring up a third message.
        game.Launch(beforeFirstFrame: () =>
        {
            PlayerWarnings.SaveSetAside("/data/sl028.dat.damaged-1");
            PlayerWarnings.RunNotSaved(SaveTrouble.DamagedInPlace);
            PlayerWarnings.SaveSetAside("/data/sl028.dat.damaged-1");
        });
        game.WaitUntil(() => Message() is not null);
        Assert.True(game.IsInMenu);
        game.PressAndWait("OK");
        game.PressAndWait("OK");
        game.Press("Winning_Deal");
        game.Settle();

        // The null in the middle shows that the window closes between the two messages. The last
        // null, recorded up to the settled table, shows that the repeated warning did not come
        // later.
        Assert.Equal(
            [null, SetAside + "/data/sl028.dat.damaged-1", null, "The save file is damaged and could not be moved aside." + PlayOn, null],
            shown);
    }

    [Fact]
    public void A_run_that_cannot_be_saved_is_told_once_and_the_next_run_tells_it_again()
    {
        using var game = TestGame.AtMenu();

        PlayerWarnings.RunNotSaved(SaveTrouble.DiskFull);
        // A different trouble in the same run is dropped as well: the message stays that of the
        // first one, and closing it does not bring up another.
        PlayerWarnings.RunNotSaved(SaveTrouble.WriteFailed);
        game.Wait(TestGame.DialogTime);
        Assert.Equal("The disk is full." + PlayOn, Message());
        game.PressAndWait("OK");
        PlayerWarnings.RunNotSaved(SaveTrouble.DiskFull);
        game.Wait(1);
        Assert.Null(Message());

        // The restart begins a new run, so WriteFailed, which was swallowed before, is now told.
        game.Restart();
        PlayerWarnings.RunNotSaved(SaveTrouble.WriteFailed);
        game.Wait(TestGame.DialogTime);
        Assert.Equal("The save file could not be written." + PlayOn, Message());
    }

    [Fact]
    public void A_privacy_page_that_no_browser_takes_is_told_over_the_privacy_question_and_the_back_key_closes_only_that()
    {
        // No player is set up, so the game opens with the privacy question, and the host has no
        // browser to take the page.
        using var game = new TestGame { Host = { HasBrowser = false } }.Start();
        game.Wait(1);

        game.PressAndWait("Privacy_Policy");
        Assert.Equal(PrivacyPageNotOpened, Message());
        // Names are sorted, so their place on the screen does not matter. Privacy_Accept is
        // missing from the list because the warning blocks the question beneath it.
        Assert.Equal(["Close", "OK"], game.PressableButtons().Select(button => button.Name).Order());

        game.PressBack();
        game.Wait(TestGame.DialogTime);
        Assert.Null(Message());
        // The back press is used up by the warning: it neither raises the quit question nor
        // dismisses the privacy one.
        Assert.False(game.Shows("Quit_Title"));
        Assert.True(game.CanPress("Privacy_Accept"));
        Assert.Empty(game.Host.OpenedAddresses);
    }

    [Fact]
    public void A_warning_covers_the_table_also_after_a_change_of_scene_and_the_back_key_closes_only_that()
    {
        using var game = TestGame.Dealt(WinningDecks.GetInitialDeck());

        PlayerWarnings.RunNotSaved(SaveTrouble.FolderReadOnly);
        game.Wait(TestGame.DialogTime);
        // Kept so that the wait below can tell when the reloaded scene has put a new table in
        // place of this one.
        var table = game.Table;
        table.ReloadScene();
        game.WaitUntil(() => game.Table != table);
        game.Settle();
        // The warning was opened before the reload, yet the new scene's canvas must count it as an
        // active popup, or the table's buttons would take presses under it.
        Assert.True(References.Inst.CanvasCont.IsPopupActive);
        Assert.DoesNotContain(game.PressableButtons(), button => button.Name is "Stock" or "Hint" or "Settings");

        game.PressBack();
        game.Wait(TestGame.DialogTime);
        Assert.Null(Message());
        Assert.False(game.Shows("Leave_Game_Title"));
        Assert.False(References.Inst.CanvasCont.IsPopupActive);
    }

    /// <summary>
    /// Attribute arguments must be constants, so the theory names each warning by a string and this
    /// turns the name into a call. "web page" is handled by the default branch.
    /// </summary>
    private static void Tell(string warning)
    {
        switch (warning)
        {
            case "set aside":
                PlayerWarnings.SaveSetAside(LongPath);
                break;
            case "disk full":
                PlayerWarnings.RunNotSaved(SaveTrouble.DiskFull);
                break;
            case "unreadable":
                PlayerWarnings.RunNotSaved(SaveTrouble.Unreadable);
                break;
            case "file page":
                PlayerWarnings.PageNotOpened(TestGame.ShippedPrivacyPage);
                break;
            default:
                PlayerWarnings.PageNotOpened(new Uri("https://games.example/privacy?lang=ru"));
                break;
        }
    }

    /// <summary>The text of the shared message window while it is open: the longest of its texts.</summary>
    private static string? Message() =>
        Window.Node.IsActive ? TextsOf(Window.Node).MaxBy(text => text.Length) : null;

    private static List<string> TextsOf(Node node) => [.. LabelsUnder(node).Select(label => label.Text)];

    /// <summary>
    /// An inactive node hides its whole subtree, so labels that the player cannot see are left out.
    /// Message relies on this and on the body being longer than the title and the button's text.
    /// </summary>
    private static IEnumerable<Label> LabelsUnder(Node node) =>
        node.IsActive ? node.Children.SelectMany(LabelsUnder).Concat(node is Label label ? [label] : []) : [];
}
