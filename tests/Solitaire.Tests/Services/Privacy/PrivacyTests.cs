/*
 * Covers the consent screen and the page its link opens. The tests start a game for a new player,
 * press the buttons of the screen and look at the reported events or the addresses given to the
 * host. The last one checks the real page on disk against the desktop program's own address
 * policy.
 */
using Solitaire.Desktop;
using Solitaire.Desktop.Hosting;

namespace Solitaire.Tests.Services.Privacy;

public class PrivacyTests
{
    [Fact]
    public void The_consent_screen_covers_the_menu_at_every_start_until_it_is_accepted()
    {
        using var game = new TestGame().Start().Restart();
        game.Wait(1);
        Assert.Equal(["Privacy_Policy", "Privacy_Accept"], game.PressableButtons().Select(button => button.Name));

        game.Press("Privacy_Accept");
        Assert.False(game.Shows("PrivacyScreen"));

        Assert.False(game.Restart().Shows("PrivacyScreen"));
        // Two starts without an answer show the screen twice. The third, after accepting, adds no
        // event.
        Assert.Equal(
            ["privacy_show", "privacy_show", "privacy_accepted"],
            game.Reporter.EventNames.Where(name => name.StartsWith("privacy", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("", "file:///game/privacy.html")]
    [InlineData("https://games.example/privacy.html", "https://games.example/privacy.html")]
    [InlineData("/usr/bin/xterm", "file:///game/privacy.html")]
    public void The_link_opens_the_web_page_of_the_settings_or_else_the_shipped_one(string setting, string opened)
    {
        using var game = new TestGame().WithSettings(settings => settings with { PrivacyPage = setting }).Start();

        game.Press("Privacy_Policy");

        Assert.Equal([new Uri(opened)], game.Host.OpenedAddresses);
    }

    [Fact]
    public void The_shipped_page_is_installed_may_be_opened_and_names_the_save_file()
    {
        Assert.True(AddressPolicy.Allows(Product.PrivacyPage, Product.Folder));
        // Ties the text of the page to the constant: renaming the save file without changing the
        // page fails here.
        Assert.Contains(DataManager.FILE_NAME, File.ReadAllText(Product.PrivacyPage.LocalPath));
    }
}
