/*
 * Checks how a network probe turns an answer, an error or silence into a single yes-or-no report.
 * Some tests send real requests to a LoopbackServer, while others use the game's own test web or
 * HeldWeb, where the test decides when each answer arrives. Checker attaches the checker to the
 * scene of the running game, so a test has to run frames through _game before it can expect a
 * report. xUnit builds a new instance for each case, so _answers starts out empty.
 */
using Solitaire.Desktop.Clients;

namespace Solitaire.Tests.Services.Web;

public sealed class NetworkCheckerTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly TestGame _game = new TestGame().WithPlayer().WithTipCards().Start();
    private readonly List<bool> _answers = [];

    [Theory]
    [InlineData("200 OK", true)]
    [InlineData("503 Service Unavailable", false)]
    [InlineData("nonsense", false)]
    public void A_server_that_answers_is_reported_at_once_and_only_once(string status, bool isReachable)
    {
        RealChecker().CheckNetworkConnection(_answers.Add);

        _server.Answer(status);
        LoopbackServer.Await(_game, () => _answers.Count > 0);
        // Three seconds outlast the two-second limit, so a time-out that still fired after the
        // answer would show up as a second entry.
        _game.Wait(3);

        Assert.Equal([isReachable], _answers);
    }

    [Fact]
    public void A_server_that_hangs_is_given_up_after_two_seconds_of_running_frames()
    {
        RealChecker().CheckNetworkConnection(_answers.Add);

        Assert.Equal(2, _game.WaitUntil(() => _answers.Count > 0), tolerance: 0.05);
        Assert.Equal([false], _answers);
    }

    [Fact]
    public void The_web_client_hands_over_the_body_or_an_error_and_fetches_nothing_but_web_pages()
    {
        List<WebAnswer> answers = [];
        using var closed = new LoopbackServer();
        // Closing this server early leaves an address at which nothing listens, so that request
        // ends in an error.
        closed.Dispose();

        foreach (var address in (string[])[_server.Address, closed.Address, "file:///etc/passwd", "no address"])
        {
            new HttpWebClient().Get(address, answers.Add);
        }

        // One Answer is enough, since of the four addresses only the first reaches this server;
        // the other three must each hand over an error.
        _server.Answer("200 OK", "deals");
        LoopbackServer.Await(_game, () => answers.Count == 4);
        Assert.Equal("deals", Assert.Single(answers, answer => answer.Error is null).Body);
    }

    [Fact]
    public void Without_a_probe_address_the_network_counts_as_reachable_and_nothing_is_requested()
    {
        Checker(_game.Web, probeAddress: "").CheckNetworkConnection(_answers.Add);
        _game.Wait(3);

        Assert.Equal([true], _answers);
        Assert.Empty(_game.Web.Requests);
    }

    [Fact]
    public void Overlapping_checks_each_report_once_and_a_late_answer_is_dropped()
    {
        var web = new HeldWeb();
        var checker = Checker(web);
        List<string> reports = [];
        checker.CheckNetworkConnection(isReachable => reports.Add($"first {isReachable}"));
        _game.Wait(1);
        checker.CheckNetworkConnection(isReachable => reports.Add($"second {isReachable}"));

        // The second check is answered one second in. The first reaches its two-second limit
        // during the next wait, at 1 + 1.5 seconds, and reports False, so its own answer
        // afterwards comes too late to count.
        web.Waiting[1](new WebAnswer(""));
        _game.Wait(1.5f);
        web.Waiting[0](new WebAnswer(""));
        _game.Wait(3);

        Assert.Equal(["second True", "first False"], reports);
    }

    [Fact]
    public void An_answer_waits_while_an_ad_is_up_and_is_lost_with_its_scene()
    {
        var checker = Checker(_game.Web);
        _game.Wait(0.1f);
        checker.CheckNetworkConnection(_answers.Add);
        AdController.Inst.ShowInterstitial(AdController.Always, closedCallback: null);
        _game.Wait(5);
        // Five seconds are well past the limit, yet neither the answer nor a time-out is reported
        // while the ad is up.
        Assert.Empty(_answers);

        _game.PressAndWait("Continue");
        checker.CheckNetworkConnection(_answers.Add);
        // The scene is replaced before a frame can deliver the second check's answer, so the one
        // entry in the list is from the first check.
        _game.App.LoadScene(Constants.MENU_SCENE_INDEX);
        _game.Wait(3);
        Assert.Equal([true], _answers);
    }

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    private NetworkChecker RealChecker() => Checker(new HttpWebClient(), _server.Address);

    /// <summary>
    /// The with expression copies the services, so the game itself keeps its own web and settings.
    /// </summary>
    private NetworkChecker Checker(IWebClient web, string probeAddress = "https://probe.example/") => _game.App.Scene.Attach(
        new NetworkChecker(_game.Services with { Web = web, Settings = new GameSettings { ProbeAddress = probeAddress } }));

    /// <summary>
    /// Keeps the callbacks in the order of the requests and ignores cancellation, so a test can
    /// still answer a check that has given up.
    /// </summary>
    private sealed class HeldWeb : IWebClient
    {
        public List<Action<WebAnswer>> Waiting { get; } = [];

        public void Get(string address, Action<WebAnswer> onAnswer, CancellationToken cancellation) => Waiting.Add(onAnswer);
    }
}
