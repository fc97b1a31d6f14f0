/*
 * Tests SettingsFiles.Load, which lays the player's settings.json in the data folder over the
 * settings shipped in the product folder. A test first loads with no player's file to learn the
 * shipped settings, then puts something in its place and loads again. Complaints are gathered in
 * _reports.
 */
using Solitaire.Desktop;
using Solitaire.Desktop.Hosting;

namespace Solitaire.Tests.Desktop.Hosting;

public sealed class SettingsFilesTests : IDisposable
{
    private readonly TemporaryFolder _data = new();
    private readonly List<string> _reports = [];

    public void Dispose() => _data.Dispose();

    [Fact]
    public void The_players_file_overrides_the_shipped_one_key_by_key()
    {
        var shipped = Load();
        File.WriteAllText(_data["settings.json"], """{ "storePage": "https://example.org", "rewardedAdUnit": "", "other": 1 }""");

        Assert.NotEmpty(shipped.InterstitialAdUnit);
        Assert.NotEmpty(shipped.RewardedAdUnit);
        // InterstitialAdUnit is absent from the player's file and so keeps its shipped value,
        // while the key "other" changes nothing and is not reported.
        Assert.Equal(shipped with { StorePage = "https://example.org", RewardedAdUnit = "" }, Load());
        Assert.Empty(_reports);
    }

    /// <summary>
    /// One fault spoils the whole file: in the fourth row storePage is well formed, yet it is not
    /// used because the key after it holds a number. The last row is half of a surrogate pair,
    /// which is no valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{ "storePage": "https://example.org" """)]
    [InlineData("""{ "storePage": "https://example.org", "probeAddress": 5 }""")]
    [InlineData("""{ "storePage": "\ud800" }""")]
    public void A_malformed_file_is_named_and_counts_for_nothing(string content)
    {
        var shipped = Load();
        File.WriteAllText(_data["settings.json"], content);

        Assert.Equal(shipped, Load());
        Assert.Contains(_data["settings.json"], Assert.Single(_reports));
    }

    [Theory]
    [InlineData(SpecialFiles.Pipe)]
    [InlineData(SpecialFiles.LinkToZeros)]
    [InlineData(SpecialFiles.Folder)]
    public void What_is_no_plain_file_is_named_left_alone_and_counts_for_nothing(string what)
    {
        var shipped = Load();
        SpecialFiles.Make(what, _data["settings.json"]);

        Assert.Equal(shipped, Load());
        Assert.Contains(_data["settings.json"], Assert.Single(_reports));
        // Loading must not replace or remove what it refuses.
        Assert.True(SpecialFiles.IsIntact(what, _data["settings.json"]));
    }

    [Fact]
    public void A_file_of_more_than_64_KiB_counts_for_nothing()
    {
        var shipped = Load();
        // The letters alone come to 65,536 bytes, so the text around them takes the file over the
        // bound. It is well-formed JSON, which leaves the size as the reason to refuse it.
        File.WriteAllText(_data["settings.json"], $$"""{ "storePage": "https://example.org/{{new string('a', 64 * 1024)}}" }""");

        Assert.Equal(shipped, Load());
        Assert.Contains("more than", Assert.Single(_reports));
    }

    private GameSettings Load() => SettingsFiles.Load(Product.Folder, _data.Root, _reports.Add);
}
