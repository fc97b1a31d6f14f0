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
        Instance.SendGameEvent(AnalyticsController.GameState.Leave, FailState.none);
        Instance.SendCustomEvent("bare", "unused");
        Instance.SendCustomEvent("text", "p", "wins", paramValueInt: 4);
        Instance.SendCustomEvent("number", "p", paramValueInt: 4);
        Instance.SetCrashLog("line");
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
        Assert.Equal([1L, 2L, 3L, 4L, 5L], game.Reporter.Sent.Select(sent => sent.Parameters[^1].Value));
        Assert.Equal(4L, game.Reporter.Sent[2].Parameters[0].Value);
        Assert.Equal(["line"], game.Reporter.CrashLines);
    }

    [Fact]
    public void An_answer_on_another_thread_loses_no_call_and_the_numbers_go_on_in_the_next_run()
    {
        const int Calls = 4000;
        using var game = NotYetReady();
        var worker = new Thread(() => game.Reporter.Answer(DependencyStatus.Available));
        for (var i = 1; i <= Calls; i++)
        {
            Instance.SendCustomEvent($"{i}");
            if (i == Calls / 2)
            {
                worker.Start();
            }
        }

        worker.Join();
        game.Quit();
        game.Reporter.AnswersAtOnce = true;
        game.Launch();
        Instance.SendCustomEvent($"{Calls + 1}");

        Assert.Equal(Calls + 1, game.Reporter.Sent.Count);
        Assert.All(
            game.Reporter.Sent, sent => Assert.Equal(new(ORDER_ID_EVENT_PARAM_NAME, long.Parse(sent.Name)), sent.Parameters[^1]));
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

    private static TestGame NotYetReady() => new TestGame { Reporter = { AnswersAtOnce = false } }.Launch();
}
