/*
 * Checks which addresses may be opened when the game lies in a folder with a space in its name.
 * The case of a web scheme does not matter. A file must lie below that very folder, so a sibling
 * like "my game-other" fails.
 */
using Solitaire.Desktop.Hosting;

namespace Solitaire.Tests.Desktop.Hosting;

public sealed class AddressPolicyTests
{
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///opt/my%20game/pages/privacy.html", true)]
    [InlineData("file:///opt/my%20game-other/privacy.html", false)]
    [InlineData("file:///opt/my%20game/../run.sh", false)]
    [InlineData("file:///opt/my%20game/..%2Frun.sh", false)]
    [InlineData("file://server/opt/my%20game/privacy.html", false)]
    [InlineData("ssh://example.org", false)]
    [InlineData("privacy.html", false)]
    public void Only_web_pages_and_the_games_own_files_are_opened(string address, bool isAllowed) =>
        Assert.Equal(isAllowed, AddressPolicy.Allows(new Uri(address, UriKind.RelativeOrAbsolute), "/opt/my game/"));
}
