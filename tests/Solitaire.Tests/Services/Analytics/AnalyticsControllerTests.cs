/*
 * Checks that analytics calls made before the reporting service is ready are held, then sent once
 * with unbroken numbers. NotYetReady launches a game whose reporter withholds its answer; the
 * tests make calls, give the answer and read what the reporter received. Each event carries its
 * order number as its last parameter, and that counter lives in the player's record, so saving has
 * to agree with sending. Interleaving forces the awkward moment in which a second thread arrives
 * in the middle of the replay.
 */
using System.Diagnostics;
using static Solitaire.Services.Analytics.AnalyticsController;

namespace Solitaire.Tests.Services.Analytics;

public sealed class AnalyticsControllerTests
{
    [Fact]
    public void Held_calls_go_out_kind_by_kind_and_describe_the_game_of_their_moment()
    {
        using var game = NotYetReady();
        game.Record.CurrentGame.CurrentGameMode = GameMode.DailyChallenge;
        Instance.SendMoneySpendEvent(3, ItemTypes.card_back, CurrencyUsed.gold, 300);
        Instance.SendGameEvent(AnalyticsController.GameState.Leave, FailState.new_game);
        // Leaving with FailState.none sends nothing, which is why the list below has a single
        // leave event.
        Instance.SendGameEvent(AnalyticsController.GameState.Leave, FailState.none);
        // A parameter name without a value is dropped. If both a text and a number are given, as
        // in the next call, the text wins.
        Instance.SendCustomEvent("bare", "unused");
        Instance.SendCustomEvent("text", "p", "wins", paramValueInt: 4);
        Instance.SendCustomEvent("number", "p", paramValueInt: 4);
        Instance.SetCrashLog("line");
        // The mode changes before the answer comes, yet the leave event must still say
        // dailychallenge, the mode at the time of the call.
        game.Record.CurrentGame.CurrentGameMode = GameMode.Duel;
        Assert.Empty(game.Reporter.Sent);

        game.Reporter.Answer(DependencyStatus.Available);

        Assert.Equal(
            [
                "bare",
                "text p=wins",
                "number p=4",
                "game_leave_new_game game_mode=dailychallenge game_type=none difficulty=easy",
                "spend_virtual_currency item_name=card_back virtual_currency_name=gold value=300",
            ],
            game.Reporter.Events);
        // Numbers are given out on sending, not on calling: the custom events were called last but
        // have 1 to 3, and the spending, called first, has 5.
        Assert.Equal([1L, 2L, 3L, 4L, 5L], game.Reporter.Sent.Select(sent => sent.Parameters[^1].Value));
        Assert.Equal(4L, game.Reporter.Sent[2].Parameters[0].Value);
        Assert.Equal(["line"], game.Reporter.CrashLines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_call_or_a_save_while_held_calls_go_out_waits_for_them_so_that_no_number_comes_twice(bool isSave)
    {
        const int Held = 3;
        using var game = NotYetReady();
        for (var i = 1; i <= Held; i++)
        {
            // Each event is named after the number it should get, so a number given twice or out
            // of turn shows up as a mismatch with the name.
            Instance.SendCustomEvent($"{i}");
        }

        byte[]? copy = null;
        using var interleaving = new Interleaving(game.Reporter);
        interleaving.DuringReplay(() =>
        {
            if (isSave)
            {
                copy = DataManager.Inst.CopyRecord();
            }
            else
            {
                Instance.SendCustomEvent($"{Held + 1}");
            }
        });

        if (isSave)
        {
            // The copy has to wait for all three held events, so the next number in it is 4. A
            // lower one would be handed out again after loading this save.
            Assert.Equal(Held + 1, SaveReader.Read(copy!).GetAndIncreaseEventOrderId());
        }
        else
        {
            Assert.Equal(Held + 1, game.Reporter.Sent.Count);
            Assert.All(game.Reporter.Sent, sent =>
                Assert.Equal(new(ORDER_ID_EVENT_PARAM_NAME, long.Parse(sent.Name)), sent.Parameters[^1]));
        }
    }

    [Fact]
    public void The_numbers_go_on_in_the_next_run()
    {
        using var game = NotYetReady();
        Instance.SendCustomEvent("1");
        game.Reporter.Answer(DependencyStatus.Available);
        // Quitting and launching again makes the second event depend on the stored counter, not on
        // one in memory.
        game.Quit();
        game.Reporter.AnswersAtOnce = true;
        game.Launch();
        Instance.SendCustomEvent("2");

        Assert.Equal([1L, 2L], game.Reporter.Sent.Select(sent => sent.Parameters[^1].Value));
    }

    [Fact]
    public void After_a_negative_answer_nothing_is_sent()
    {
        using var game = NotYetReady();
        game.Reporter.Answer(DependencyStatus.Unavailable);

        Instance.SendCustomEvent("any");
        Instance.SendException(new InvalidOperationException());

        Assert.Equal((0, 0), (game.Reporter.Sent.Count, game.Reporter.Exceptions.Count));
    }

    /// <summary>
    /// Makes a call on the test's thread while the answer's thread is in the middle of sending the held calls. The replay
    /// waits until that call has either ended or stopped to wait for it, so a missing lock shows every time.
    /// </summary>
    private sealed class Interleaving(RecordingReporter reporter) : IDisposable
    {
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

        private readonly ManualResetEventSlim _replaying = new();
        /// <summary>
        /// The thread that creates this object has to be the one that calls DuringReplay, since its
        /// state is watched below.
        /// </summary>
        private readonly Thread _caller = Thread.CurrentThread;
        private volatile bool _isCalling;
        private volatile bool _hasCalled;

        public void DuringReplay(Action call)
        {
            reporter.Receiving = HoldFirstEvent;
            var answer = new Thread(() => reporter.Answer(DependencyStatus.Available));
            answer.Start();
            Assert.True(_replaying.Wait(Patience));
            // Set only once this thread has woken from the wait above. Otherwise the replay could
            // take that wait for one on the controller's lock and go on too early.
            _isCalling = true;
            call();
            _hasCalled = true;
            // When this returns the whole replay is over, so the test can read the reporter
            // without a race.
            answer.Join();
        }

        public void Dispose() => _replaying.Dispose();

        private void HoldFirstEvent()
        {
            // Only the first held event is stopped. An event sent by the calling thread passes, or
            // that thread would wait here for itself.
            if (Thread.CurrentThread == _caller || _replaying.IsSet)
            {
                return;
            }

            _replaying.Set();
            var clock = Stopwatch.StartNew();
            // Goes on when the call has ended, as it does without a lock, or when its thread is
            // blocked, as it is with one. Either way the order of events is settled.
            while (!_isCalling || !(_hasCalled || _caller.ThreadState.HasFlag(System.Threading.ThreadState.WaitSleepJoin)))
            {
                Assert.True(clock.Elapsed < Patience, "The call neither ended nor waited.");
                Thread.Yield();
            }
        }
    }

    private static TestGame NotYetReady() => new TestGame { Reporter = { AnswersAtOnce = false } }.Launch();
}
