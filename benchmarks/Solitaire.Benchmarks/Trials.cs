/*
 * Plays the game in a process of its own and writes what it measures to standard output, where
 * Measurements reads it line by line. Run picks a trial by its method's name and opens a Sitting,
 * through which the trial presses, drags and waits. Deal leads from the launch or the menu to a
 * table whose cards are at rest, which DragAround, MakeMove and Idle build on. Continue instead
 * expects a data folder in which an earlier trial left a game.
 */
using SDL;
using static Solitaire.Benchmarks.Measurements;

namespace Solitaire.Benchmarks;

/// <summary>What is played and measured, each from the launch of a process to its end.</summary>
internal static class Trials
{
    private const float Glance = 0.5f;
    private const float CountUpTime = 1.5f;
    /// <summary>
    /// 240 frames, which make four circles in DragAround at one second each.
    /// </summary>
    private const int DragFrames = 4 * Sitting.FrameRate;
    private const float DragRadius = 300;
    private const float SettlingTime = 3;
    private const float IdleTime = 4;
    private const int MovesBeforeSaving = 12;
    private const float SavingTime = 13;
    private const int Saves = 30;

    private static MainController Table => MainController.Inst;

    public static void Run(string trial, string dataFolder)
    {
        // Only this trial gets 1080 × 1920; the rest share the bare window's size, so that their
        // frames can be set against its own.
        var scale = trial == nameof(DragInLargeWindow) ? 2 : 1;
        using var sitting = new Sitting(dataFolder, new WindowSize(scale * BareWindow.Width, scale * BareWindow.Height));
        Action<Sitting> play = trial switch
        {
            nameof(Launch) => Launch,
            nameof(Continue) => Continue,
            nameof(Play) => Play,
            nameof(DragInLargeWindow) => DragInLargeWindow,
            nameof(IdleLive) => IdleLive,
            nameof(IdleStill) => IdleStill,
            nameof(IdlePaused) => IdlePaused,
            nameof(Saving) => Saving,
            nameof(FirstShowings.MenuPopUps) => FirstShowings.MenuPopUps,
            nameof(FirstShowings.Statistics) => FirstShowings.Statistics,
            nameof(FirstShowings.Calendar) => FirstShowings.Calendar,
            nameof(FirstShowings.Duel) => FirstShowings.Duel,
            nameof(FirstShowings.Tournament) => FirstShowings.Tournament,
            nameof(FirstShowings.TablePopUps) => FirstShowings.TablePopUps,
            _ => throw new ArgumentException($"There is no trial {trial}.", nameof(trial)),
        };
        play(sitting);
    }

    public static void Launch(Sitting sitting)
    {
        // Taken before the first step, but written only after the menu is up, so that the writing
        // does not lengthen the launch.
        var running = Stopwatch.GetTimestamp();
        sitting.WaitForScene(Constants.MENU_SCENE_INDEX);
        WriteMoment(Figure.UsableMenu, Stopwatch.GetTimestamp());
        WriteMoment(Figure.FirstFrame, sitting.Game.FirstShown);
        WriteMoment(Figure.SplashRunning, running);
    }

    public static void Continue(Sitting sitting)
    {
        sitting.WaitForScene(Constants.GAME_SCENE_INDEX);
        // The last frame is now the one in which the scene changed; it must be read before
        // WaitForCards steps on and replaces it.
        var load = sitting.LastFrame;
        sitting.WaitForCards();
        WriteMoment(Figure.UsableGame, Stopwatch.GetTimestamp());
        Write(Figure.ContinuedGameLoad, load);
    }

    /// <summary>A first sitting: a look round the shop, a deal, a long drag, and a win with its result.</summary>
    public static void Play(Sitting sitting)
    {
        Write(Figure.MenuLoad, sitting.WorstFrameOf(() => OpenMenu(sitting)));
        // The shop's screens also hand in their own first showings meanwhile; WorstFrameOf can be
        // nested, so neither measure disturbs the other.
        Write(Figure.WorstShopFrame, sitting.WorstFrameOf(() => VisitShop(sitting)));
        Write(Figure.TableLoad, sitting.WorstFrameOf(() => Deal(sitting)));

        var (frame, bytes) = DragAround(sitting);
        Write(Figure.DragFrame, frame);
        Write(Figure.DragBytes, bytes);

        // Set only after the deal, so it steers what is drawn from here on, the end animation
        // included.
        sitting.Game.Host.Random = new FirstChoice();
        while (!Table.GameFinished)
        {
            // Each move is played without waiting for the clock, and these frames enter no
            // measure.
            sitting.Hurry(() => MakeMove(sitting));
        }

        // The outer measure also covers the waterfall's frames before the result shows, which
        // GameEnd leaves out of its own figure except for the last.
        Write(Figure.WorstWaterfallFrame, sitting.WorstFrameOf(() =>
        {
            FirstShowings.GameEnd(sitting);
            sitting.Wait(CountUpTime);
        }));
        // The peak covers the process's whole life, so it is read last. Bytes are turned into
        // units of 1024 × 1024.
        Write(Figure.Megabytes, Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
    }

    /// <summary>It leaves a game to <see cref="Continue"/>.</summary>
    public static void DragInLargeWindow(Sitting sitting)
    {
        Deal(sitting);
        Write(Figure.LargeDragFrame, DragAround(sitting).Frame);
        MakeMove(sitting);
    }

    public static void IdleLive(Sitting sitting) => Write(Figure.IdleLive, Idle(sitting, () => { }));

    public static void IdleStill(Sitting sitting) =>
        Write(Figure.IdleStill, Idle(sitting, () => GameBackground.Inst.OnDynamicBackgroundStateChanges(isEnabled: false)));

    public static unsafe void IdlePaused(Sitting sitting) => Write(Figure.IdlePaused, Idle(sitting, () =>
    {
        var focusLost = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST };
        // SDL copies the event into its queue, so a local will do. The single step in Idle takes
        // it in; once the game is paused, a further Sitting.Step would throw.
        SDL3.SDL_PushEvent(&focusLost);
    }));

    /// <summary>
    /// A game under way, whose clock changes the record every second, so that it is written every few seconds. Measures the
    /// frames meanwhile, and what handing over a save costs the main thread.
    /// </summary>
    public static void Saving(Sitting sitting)
    {
        Deal(sitting);
        // Stops early when the game could complete itself, because MakeMove would then play it to
        // its end and leave no game under way.
        for (var move = 0; move < MovesBeforeSaving && !Table.IsAutoCompleteAtHand; move++)
        {
            MakeMove(sitting);
        }

        Write(Figure.WorstSavingFrame, sitting.WorstFrameOf(() => sitting.Wait(SavingTime)));

        var costs = new double[Saves];
        for (var i = 0; i < Saves; i++)
        {
            var start = Stopwatch.GetTimestamp();
            DataManager.Inst.Save();
            costs[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // Gives the game a frame between saves, outside the stopwatch.
            sitting.Step();
        }

        Write(Figure.SaveCost, Median(costs));
    }

    internal static void OpenMenu(Sitting sitting)
    {
        // Returns at once if the menu is already there, so Deal can follow a launch as well as a
        // visit to the shop.
        sitting.WaitForScene(Constants.MENU_SCENE_INDEX);
        sitting.Wait(Glance);
    }

    private static void VisitShop(Sitting sitting)
    {
        FirstShowings.Shop(sitting);
        sitting.Press("Close");
        sitting.Wait(Glance);
    }

    internal static void Deal(Sitting sitting)
    {
        OpenMenu(sitting);
        sitting.Press("Winning_Deal");
        sitting.WaitForScene(Constants.GAME_SCENE_INDEX);
        sitting.WaitForCards();
    }

    /// <summary>Carries a card in circles over the columns. Returns the median frame and the bytes allocated per frame.</summary>
    private static (double Frame, double Bytes) DragAround(Sitting sitting)
    {
        var start = Sitting.PointOn(Table.Columns[3].GetLastCard()!.Node);
        var times = new double[DragFrames];
        sitting.Touch(TouchPhase.Began, start);
        // A warm-up: the second round overwrites its times, and its allocations come before the
        // count begins.
        Circle();

        // Counts this thread only. The array of times exists already and the median is taken
        // later, so neither adds to the figure.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Circle();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        sitting.Touch(TouchPhase.Ended, start);
        sitting.WaitForCards();
        return (Median(times), (double)allocated / DragFrames);

        void Circle()
        {
            for (var i = 0; i < DragFrames; i++)
            {
                // One turn takes 60 frames and begins at the card's own place: frame 0 is offset
                // by (0, 0), frame 15 by (300, 300) and frame 30 by (0, 600).
                var (sin, cos) = float.SinCosPi(2f * i / Sitting.FrameRate);
                sitting.Touch(TouchPhase.Moved, start + (DragRadius * new Vector2(sin, 1 - cos)));
                times[i] = sitting.LastFrame;
            }
        }
    }

    private static void MakeMove(Sitting sitting)
    {
        if (Table.IsAutoCompleteAtHand)
        {
            // From here the game finishes without further input.
            sitting.WaitUntil(() => Table.GameFinished);
            return;
        }

        if (MovePolicy.NextMove(Table, isEasyMode: false) is { } move)
        {
            // An empty pile has no last card to aim at, so the drag then ends on the pile's own
            // node.
            Pile pile = move.EndsOnFoundation ? Table.Foundations[move.Target] : Table.Columns[move.Target];
            sitting.Drag(Sitting.PointOn(Table.Cards[move.CardId].Node), Sitting.PointOn(pile.GetLastCard()?.Node ?? pile.Node));
        }
        else
        {
            // With no move to make, the stock is pressed, and the next call looks again.
            sitting.Press("Stock");
        }

        sitting.Wait(Glance);
        // A finished game ends the wait too, as its cards need not come to rest.
        sitting.WaitUntil(() => Table.GameFinished || Table.AllCardsAreSteady);
    }

    /// <summary>Leaves a dealt table to itself, and returns the share of a core that all threads took meanwhile.</summary>
    private static double Idle(Sitting sitting, Action arrange)
    {
        Deal(sitting);
        sitting.Wait(SettlingTime);
        arrange();
        // Lets the arrangement take effect before the measurement begins.
        sitting.Step();

        using var end = new CancellationTokenSource(TimeSpan.FromSeconds(IdleTime));
        var before = Environment.CpuUsage.TotalTime;
        // The game's own loop runs here, not Sitting.Step, so its sleeping between frames counts
        // as it would for a player.
        sitting.Game.Loop.Run(end.Token);
        // Processor time over elapsed time: 0.6 s within the 4 s gives 15. Several busy threads
        // can bring it above 100.
        return 100 * (Environment.CpuUsage.TotalTime - before).TotalSeconds / IdleTime;
    }

    /// <summary>Has a win end in the waterfall, which is the first of the end animations.</summary>
    private sealed class FirstChoice : Random
    {
        /// <summary>
        /// Only this overload is fixed; the other methods of Random stay random.
        /// </summary>
        public override int Next(int maxValue) => 0;
    }
}
