/*
 * Sets several monkeys loose, each with its own seed, and fails if one of them breaks the game or
 * if together they have not come far enough. Their lives run in parallel and add to one shared
 * tally, which is therefore a concurrent dictionary. The tally is printed before it is judged, so
 * it can be read after a failure there.
 */
using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Solitaire.Tests.Robustness;

/// <summary>SOLITAIRE_MONKEY_FRAMES sets how long the monkeys play, and SOLITAIRE_MONKEY_SEED the first one's seed.</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int FramesPerLife = 50_000;
    /// <summary>
    /// From this many frames on, which is 40 lives, the rarer places are demanded as well; a
    /// shorter run may miss them by chance.
    /// </summary>
    private const int LongRun = 2_000_000;

    private static readonly string[] NearPlaces = ["game_win", "game_leave_main_menu", "game kept over a restart"];

    private static readonly string[] FarPlaces =
    [
        "game_win game_mode=winning_deal",
        "game_win game_mode=dailychallenge",
        "game_win game_mode=duel",
        "game_lost game_mode=duel",
        "looks at a result",
        "looks at a daily result",
        "tournament_finished_first",
        "tournament_connection_lost",
        "magic_wand state=reveal",
        "magic_wand state=pop_up_ads",
        "theme_purchase",
    ];

    [Fact]
    public void Nothing_that_a_player_can_do_breaks_the_game()
    {
        var frames = RunLength.Of("SOLITAIRE_MONKEY_FRAMES", byDefault: 2 * FramesPerLife);
        // By default 100,000 / 50,000 gives two lives, with seeds 0 and 1. Asking for fewer than
        // 50,000 frames still gives one life of full length.
        var seeds = Enumerable.Range(RunLength.Of("SOLITAIRE_MONKEY_SEED", byDefault: 0), Math.Max(1, frames / FramesPerLife));
        var tally = new ConcurrentDictionary<string, int>();

        RunLength.ForEachSeed(seeds, seed =>
        {
            using var monkey = new Monkey(seed, tally);
            monkey.Live(FramesPerLife);
        });

        output.WriteLine(string.Join('\n', tally.OrderBy(entry => entry.Key).Select(entry => $"{entry.Value,7} {entry.Key}")));
        // Places are matched by their beginning, so "game_win" is reached by a win in whichever
        // mode. It is enough that one of the monkeys got there.
        Assert.All(
            frames < LongRun ? NearPlaces : FarPlaces,
            place => Assert.Contains(tally.Keys, reached => reached.StartsWith(place, StringComparison.Ordinal)));
    }
}
