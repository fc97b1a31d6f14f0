/*
 * Runs the deal requests against a fake web and checks what is asked and logged. Run drives the
 * application by frames until it should have finished, and returns the log for the tests to judge.
 */
namespace Solitaire.Tests.Table.Solver;

public sealed class DeckRequesterDummyTests
{
    [Fact]
    public void Fifty_answers_become_rows_with_the_ace_moved_off_the_first_place()
    {
        var web = new FakeWeb { Body = $$"""{ "cards": "{{string.Join(',', DealRow.Unshuffled())}}", "score": 3 }""" };

        // The last log message carries all the rows together.
        var rows = DealRow.ParseLines(Run(web)[^1].Message);

        Assert.Equal(Enumerable.Repeat("https://deals.example/teskgame/finish.php", 50), web.Requests);
        Assert.Equal(50, rows.Length);
        // IndexOf gives -1 for a missing card, so the range also demands that card 1 is there.
        Assert.All(rows, row => Assert.InRange(Array.IndexOf(row, 1), 1, 24));
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "<html>")]
    [InlineData(true, """{ "cards": "1,2,3" }""")]
    public void A_bad_answer_is_logged_and_the_next_request_follows(bool isReachable, string body)
    {
        var web = new FakeWeb { IsReachable = isReachable, Body = body };

        // Distinct leaves one level, so a bad answer must log errors and nothing else.
        Assert.Equal([LogLevel.Error], Run(web).Select(line => line.Level).Distinct());
        Assert.Equal(50, web.Requests.Count);
    }

    /// <summary>
    /// The 200 frames must be enough for all 50 requests, since the quit is checked only
    /// afterwards.
    /// </summary>
    private static List<(LogLevel Level, string Message)> Run(FakeWeb web)
    {
        using var host = new TestHost();
        using var application = SolitaireGame.StartDealRequests(host, web, "https://deals.example/");
        for (var frame = 0; frame < 200; frame++)
        {
            application.Frame(TestGame.FrameTime);
        }

        Assert.True(application.IsQuitRequested);
        return host.LogLines;
    }
}
