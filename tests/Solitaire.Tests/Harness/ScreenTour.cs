/*
 * Plays a fixed list of legs, each in a fresh TestGame, so that what one leg does to the save, the
 * clock or the network does not reach the next. A leg arranges a player, starts the game and
 * presses its way from screen to screen. Open, Peek and Await all go through Stop, which lets the
 * screen come to rest and then hands it to the callback under the stop's name. The callback runs
 * while the game is still on that screen, and the leg goes on when it returns.
 */
using Solitaire.Scenes.Shared;
using Solitaire.Tests.Modes.Daily;

namespace Solitaire.Tests.Harness;

/// <summary>Visits every screen and pop-up of the game in one language, and hands each over with the name of its stop.</summary>
public sealed partial class ScreenTour(LocalizationLanguage language, ScreenInfo screen, Action<string, TestGame> visit)
{
    /// <summary>Long enough for dialogs and what is on them to come to rest.</summary>
    private const float RestTime = 1.2f;
    private const int PlentyOfGold = 12_500;

    /// <summary>As long as a player's own may be.</summary>
    private const string DamagedSave = "/home/alexandra.konstantinopoulou/.local/share/Solitaire/sl028.dat.damaged-12";

    /// <summary>
    /// Run sets this before each leg and disposes of it afterwards, so the legs and their helpers
    /// work only inside Run.
    /// </summary>
    private TestGame _game = null!;

    public void Run()
    {
        Action[] legs =
        [
            NewPlayer, ReturningPlayer, Menu, Shop, Profile, Refusals, Informers, Warnings, Tips,
            SoloGame, DeadEnd, OutOfWands, Victory, DailyChallenge, Duel, LostDuel, Tournament, LostTournament,
        ];
        foreach (var leg in legs)
        {
            // The system language is the first two characters of the enum member's name. The game
            // is disposed of even when a leg throws.
            using (_game = new TestGame { Host = { Screen = screen, SystemLanguage = language.ToString()[..2] } })
            {
                leg();
            }
        }
    }

    private void NewPlayer()
    {
        // Launch, not Start, because no player is arranged and the splash must still be up for the
        // first stop.
        _game.Launch();
        Stop("splash", restTime: 0.9f);
        _game.WaitForMenu();
        Stop("privacy");
        _game.PressAndWait("Privacy_Accept");
        Stop("daily-reward");
    }

    private void ReturningPlayer()
    {
        Start(player => (player.OldUser, player.GameModeTextBubbleShown) = (true, false));
        Stop("welcome-back");
        Open("OK", "draw-bubble");
        Open("Profile", "statistics-reset");
    }

    private void Menu()
    {
        Start();
        Stop("menu");
        Peek("Info", "prizes");
        Peek("Random", "random-info");
        Peek("Duel", "duel-stakes");
        Peek("Tournament", "tournament-stakes");
        Peek("Settings", "settings");
        _game.PressBack();
        Stop("quit");
    }

    private void Shop()
    {
        // Forty gold replaces the usual plenty and is too little for the theme, so Theme_Buy ends
        // in the refusal.
        Start(player => player.CurrentGold = 40);
        _game.PressAndWait("Settings");
        Open("Themes_Tab", "shop-still");
        Open("Shop_Live", "shop-live");
        Open("Shop_Cards", "shop-backs");
        Open("Shop_Faces", "shop-faces");
        Open("Shop_Colors", "shop-colors");
        Open("Theme_Buy", "shop-no-gold");
    }

    private void Profile()
    {
        // The figures agree with each other over the 97 games won: 97 times 251 is the total time
        // of 24,347, and 97 times 124 is the 12,028 moves. Only this set is filled in; the other
        // tabs show what the save starts with.
        Start(player => player.WinningDealStats = new PlayerStats
        {
            GamesPlayed = 128,
            GamesWon = 97,
            BestScore = 6840,
            BestTime = 112,
            D1AverageTime = 251,
            D1MaxTime = 934,
            TotalTime = 24_347,
            BestMoves = 96,
            D1AverageMoves = 124,
            D1TotalMoves = 12_028,
            WonWithoutUndo = 41,
            D1CurrentWinStreak = 5,
            D1MaxWinStreak = 14,
        });
        Open("Profile", "statistics-winning");
        Open("Draw_3", "statistics-draw-3");
        Open("Random", "statistics-random");
        Open("Daily_Challenge", "statistics-daily");
        Open("Duel", "statistics-duel");
        Open("Tournament", "statistics-tournament");
    }

    private void Refusals()
    {
        Start(player => player.CurrentGold = 60);
        _game.Web.IsReachable = false;
        _game.Enter("Duel").WaitUntil(() => _game.CanPress("OK"));
        Stop("no-connection");
        _game.PressAndWait("OK");
        // Sixty gold falls short of this stake, and that refusal comes up although the network is
        // still off.
        _game.Enter("Tournament", stake: 2);
        Stop("stake-no-gold");
        _game.SetClock("2026-03-01").Restart();
        Open("Daily_Challenge", "clock-warning");
    }

    private void Informers()
    {
        Start();
        var informers = InformCanvas.Inst;
        var text = LocalizationManager.GetLocalizedText("Connection_Need");
        foreach (var (name, informer) in new Dictionary<string, UserInformer>
        {
            ["message"] = informers.InfoPopup,
            ["question"] = informers.ConfirmPopup,
            ["notice"] = informers.InfoNotification,
            ["notice-question"] = informers.ConfirmNotification,
        })
        {
            informer.SetInfo(text).Show();
            Stop(name);
            // Hidden again, or it would still be there when the next one is shown.
            informer.DisableInformation();
        }
    }

    /// <summary>What the game could not do: a run cannot be saved only once, so each reason takes a run of its own.</summary>
    private void Warnings()
    {
        // Without a browser, the Privacy_Policy button below brings up a warning instead of a
        // page.
        _game.Host.HasBrowser = false;
        Start();
        PlayerWarnings.SaveSetAside(DamagedSave);
        Stop("save-set-aside");
        _game.PressAndWait("OK");
        PlayerWarnings.GameNotContinued(DamagedSave);
        Stop("game-not-continued");
        _game.PressAndWait("OK");
        _game.PressAndWait("Settings");
        Open("Privacy_Policy", "page-not-opened");
        foreach (var why in Enum.GetValues<SaveTrouble>())
        {
            _game.Restart();
            PlayerWarnings.RunNotSaved(why);
            // Named after the enum member in lower case, so a new reason gets its own stop without
            // a change here.
            Stop($"not-saved-{why}".ToLowerInvariant());
        }
    }

    private void Tips()
    {
        Start();
        for (var tip = 0; tip < TipCard.TipCount; tip++)
        {
            TipCard.Show(tip, onClosed: () => { });
            Stop($"tip-{tip + 1}");
            _game.Press("Close");
        }
    }

    private void Start(Action<PlayerSaveData>? arrange = null) => _game.WithPlayer(Player(arrange)).Start();

    /// <summary>
    /// Language and gold are set first and the leg's own changes run last, so a leg can override
    /// both: Shop ends up with 40 gold, not 12,500.
    /// </summary>
    private Action<PlayerSaveData> Player(Action<PlayerSaveData>? arrange = null) => player =>
    {
        (player.Settings.Language, player.CurrentGold) = (language, PlentyOfGold);
        arrange?.Invoke(player);
    };

    private void Open(string button, string stop, float restTime = RestTime)
    {
        _game.Press(button);
        Stop(stop, restTime);
    }

    private void Peek(string button, string stop, string closeButton = "Close")
    {
        Open(button, stop);
        // Closes what it opened, so the next press finds the screen beneath uncovered.
        _game.PressAndWait(closeButton);
    }

    /// <summary>Stops at something that comes up by itself.</summary>
    private void Await(string node, string stop)
    {
        _game.WaitUntil(() => _game.Shows(node), limit: 300);
        Stop(stop);
    }

    private void Stop(string name, float restTime = RestTime)
    {
        _game.Wait(restTime);
        visit(name, _game);
    }
}
