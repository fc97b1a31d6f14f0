/*
 * Walks the game once per language through every stop of a ScreenTour and gathers all faults
 * before failing, so one run lists them all. At each stop the callback checks the labels through
 * TextFaults, adds the shown texts to a common set and may save a picture. Only after the tour is
 * that set compared with the language file, since a text may appear at any stop.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Solitaire.Tests.Localization;

/// <summary>
/// With SOLITAIRE_SCREENSHOTS set to a folder, every stop is saved there as a picture. SOLITAIRE_SCREEN, such as 1080x2400,
/// gives the screen other proportions.
/// </summary>
public sealed partial class ScreenTourTests
{
    public static TheoryData<LocalizationLanguage> Languages => [.. Enum.GetValues<LocalizationLanguage>()];

    /// <summary>Notifications are not shown by the game, and the tour sees only two months.</summary>
    [GeneratedRegex("Notif_|^Month_|^missingTextString$")]
    private static partial Regex KeysOffTheTour { get; }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_is_shown_somewhere_and_can_be_read_on_every_screen(LocalizationLanguage language)
    {
        List<string> faults = [];
        HashSet<string> seen = [];

        new ScreenTour(language, ChosenScreen(), (stop, game) =>
        {
            faults.AddRange(new TextFaults(game).Find().Select(fault => $"{stop}: {fault}"));
            seen.UnionWith(game.Texts);
            SaveScreenshotIfAsked(game, $"{LanguageFiles.CodeOf(language)}-{stop}.png");
        }).Run();

        faults.AddRange(Unseen(language, seen).Select(key => $"{key} is shown at no stop"));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Compares in upper case, by the rules of the language itself, so a text counts as shown even
    /// where a screen prints it in capitals.
    /// </summary>
    private static IEnumerable<string> Unseen(LocalizationLanguage language, HashSet<string> seen)
    {
        var casing = CultureInfo.GetCultureInfo(LanguageFiles.CodeOf(language)).TextInfo;
        var shown = casing.ToUpper(string.Join('\n', seen));
        // A text with a placeholder is cut there and each piece is sought by itself: "Score: {0}"
        // counts as shown once "Score: 7260" has been seen.
        return LanguageFiles.Read(language)
            .Where(item => !KeysOffTheTour.IsMatch(item.Key) && !casing.ToUpper(item.Text).Split("{0}").All(shown.Contains))
            .Select(item => item.Key);
    }

    private static ScreenInfo ChosenScreen()
    {
        // Needs two whole numbers joined by a small x, width first. A missing height or a
        // non-number throws and so fails the test.
        var size = (Environment.GetEnvironmentVariable("SOLITAIRE_SCREEN") ?? "1080x1920").Split('x').Select(int.Parse).ToArray();
        return ScreenInfo.Portrait(size[0], size[1]);
    }

    private static void SaveScreenshotIfAsked(TestGame game, string fileName)
    {
        if (Environment.GetEnvironmentVariable("SOLITAIRE_SCREENSHOTS") is { Length: > 0 } folder)
        {
            game.SaveScreenshot(Path.Combine(Directory.CreateDirectory(folder).FullName, fileName));
        }
    }
}
