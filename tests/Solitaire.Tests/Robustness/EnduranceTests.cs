/*
 * Looks for leaks by playing the same round of games over and over and comparing two measurements,
 * one after a short warm-up and one at the end. LevelsAfter plays the rounds, empties what the
 * test harness has collected and then takes the measurement. Nodes and subscriptions must match
 * exactly, while memory and native objects get some room. The scene list is filled by a handler
 * during play and read when measuring.
 */
using System.Collections;
using System.Reflection;
using SkiaSharp;
using Xunit.Abstractions;

namespace Solitaire.Tests.Robustness;

/// <summary>SOLITAIRE_GAMES sets how many games are played. The whole process is measured, so this runs alone.</summary>
[CollectionDefinition(nameof(EnduranceTests), DisableParallelization = true)]
[Collection(nameof(EnduranceTests))]
public sealed class EnduranceTests(ITestOutputHelper output)
{
    /// <summary>
    /// Must match what PlayRound plays: a winning deal, a new game, its restart, a daily challenge
    /// and a duel.
    /// </summary>
    private const int GamesPerRound = 5;
    private const int WarmUpRounds = 2;
    /// <summary>
    /// Drawing now and then makes pictures come into being, so that the raster and Skia levels have
    /// something to show, without the cost of painting each frame.
    /// </summary>
    private const int FramesBetweenDrawings = 20;
    private const int Megabyte = 1024 * 1024;
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Weak references, since a list of the scenes themselves would keep them alive and spoil the
    /// count.
    /// </summary>
    private readonly List<WeakReference> _scenes = [];

    [Fact]
    public void Game_after_game_leaves_memory_pictures_and_subscriptions_level()
    {
        using var game = new TestGame().WithTipCards().WithPlayer(record => record.CurrentGold = 1_000_000).Start();
        var frames = 0;
        game.App.SceneLoaded.Raised += _ => _scenes.Add(new WeakReference(game.App.Scene));
        game.Stepped += () =>
        {
            if (++frames % FramesBetweenDrawings == 0)
            {
                game.Draw();
            }
        };

        var early = LevelsAfter(game, WarmUpRounds);
        // With the default of 25 games this is 25 / 5 - 2 = 3 further rounds. Fewer than 15 games
        // leave no round to play, and the two measurements then have nothing between them.
        var late = LevelsAfter(game, (RunLength.Of("SOLITAIRE_GAMES", byDefault: 25) / GamesPerRound) - WarmUpRounds);

        output.WriteLine($"Early: {early}\nLate: {late}");
        // One scene, the current one, may still be alive at the end. Early scenes are not
        // compared, so the expected 1 is written out.
        Assert.Equal((1, early.Nodes, early.Subscriptions), (late.Scenes, late.Nodes, late.Subscriptions));
        Assert.InRange(late.ManagedBytes, 0, early.ManagedBytes + Megabyte);
        // The lower bound of 1 makes a reading of zero fail, which would otherwise pass as no
        // growth.
        Assert.InRange(late.RasterBytes, 1, early.RasterBytes + Megabyte);
        Assert.InRange(late.SkiaObjects, 1, early.SkiaObjects * 1.5);
    }

    private static void PlayRound(TestGame game)
    {
        game.Press("Winning_Deal");
        Win(game);
        game.Press("New_Game");
        PlayALittle(game);
        game.PressAndWait("Game");
        game.Press("Restart");
        PlayALittle(game);
        game.GoToMenu();

        game.PressAndWait("Daily_Challenge");
        // The daily button reads differently once the day has been solved, as it is from the
        // second round on if the date stays, so either name will do.
        game.TryPress("Play", "Replay");
        Win(game);
        game.GoToMenu();

        game.Enter("Duel");
        PlayALittle(game);
        game.GoToMenu();
    }

    private static void PlayALittle(TestGame game)
    {
        game.Dismiss();
        game.Settle().Press("Hint");
        game.Wait(1);
        game.TapStock(times: 3);
    }

    private static void Win(TestGame game)
    {
        game.Settle().PlayToWin();
        game.WaitUntil(() => game.Session.GameEnded);
        game.Wait(2);
        game.Dismiss();
    }

    private static int CountSubscriptions(TestGame game)
    {
        // Matching by the start of the type name also catches generic signals, whose reflected
        // names carry a suffix.
        var staticSignals = typeof(SolitaireGame).Assembly.GetTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.PropertyType.Name.StartsWith(nameof(Signal), StringComparison.Ordinal))
            .Select(property => property.GetValue(null)!);
        object[] signals =
        [
            .. staticSignals,
            game.App.SceneLoaded,
            DataManager.Inst.UserGoldChanged,
            AdController.Inst.EnableButtons,
            AdController.Inst.DisableButtons,
        ];
        // An event's delegate sits in a private field of the same name, hence the reflection. A
        // signal without handlers holds null there, which OfType drops.
        return signals
            .Select(signal => signal.GetType().GetField(nameof(Signal.Raised), Hidden)!.GetValue(signal))
            .OfType<Delegate>()
            .Sum(handlers => handlers.GetInvocationList().Length);
    }

    /// <summary>SkiaSharp lists the native objects that it wraps, but not in public.</summary>
    private static int CountSkiaObjects() => ((ICollection)typeof(SKObject).Assembly
        .GetType("SkiaSharp.HandleDictionary")!.GetField("instances", Hidden)!.GetValue(null)!).Count;

    private Levels LevelsAfter(TestGame game, int rounds)
    {
        for (var round = 0; round < rounds; round++)
        {
            PlayRound(game);
        }

        game.Wait(2);
        // These lists grow with play and belong to the test, so they would be measured as a leak
        // of the game.
        game.Reporter.Sent.Clear();
        game.Reporter.CrashLines.Clear();
        game.Sounds.Clear();
        // Arguments are evaluated from left to right: the forced collection comes first, so that
        // scenes nobody holds are gone before the living ones are counted.
        return new Levels(
            GC.GetTotalMemory(forceFullCollection: true),
            game.App.RasterBytes,
            CountSkiaObjects(),
            _scenes.Count(scene => scene.IsAlive),
            game.All<Node>().Count(),
            CountSubscriptions(game));
    }

    private sealed record Levels(long ManagedBytes, long RasterBytes, int SkiaObjects, int Scenes, int Nodes, int Subscriptions);
}
