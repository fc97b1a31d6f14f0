using static Solitaire.Benchmarks.Measurements;

namespace Solitaire.Benchmarks;

/// <summary>
/// The first showing of every screen and pop-up: the worst frame from the press that opens it until it has come to rest.
/// Each trial opens its screens once, in a process of its own, so that the first of them meets everything cold.
/// </summary>
internal static class FirstShowings
{
    private const float RestTime = 0.5f;

    /// <summary>The stakes of a duel or a tournament, which a new player could not afford.</summary>
    private const long Purse = 1000;

    /// <summary>The pop-ups of the menu, each closed again before the next.</summary>
    public static void MenuPopUps(Sitting sitting)
    {
        Trials.OpenMenu(sitting);
        DataManager.Record.CurrentGold = Purse;
        Peek(sitting, "prizes", "Info");
        Peek(sitting, "random-info", "Random");
        Peek(sitting, "duel-stakes", "Duel");
        Peek(sitting, "tournament-stakes", "Tournament");
        Show(sitting, "quit", () => sitting.Type(Key.Back));
    }

    /// <summary>The shop, as <see cref="Trials.Play"/> visits it.</summary>
    public static void Shop(Sitting sitting)
    {
        Open(sitting, "settings", "Settings");
        Open(sitting, "shop-still", "Themes_Tab");
        Open(sitting, "shop-live", "Shop_Live");
        Open(sitting, "shop-backs", "Shop_Cards");
        Open(sitting, "shop-faces", "Shop_Faces");
        Open(sitting, "shop-colors", "Shop_Colors");
    }

    public static void Statistics(Sitting sitting)
    {
        Trials.OpenMenu(sitting);
        Open(sitting, "statistics", "Profile");
        Open(sitting, "statistics-draw-3", "Draw_3");
        foreach (var mode in (string[])["Random", "Daily_Challenge", "Duel", "Tournament"])
        {
            Open(sitting, $"statistics-{mode.ToLowerInvariant().Replace('_', '-')}", mode);
        }
    }

    /// <summary>The calendar over the menu, then over the daily challenge's table.</summary>
    public static void Calendar(Sitting sitting)
    {
        Trials.OpenMenu(sitting);
        Open(sitting, "calendar", "Daily_Challenge");
        sitting.Press("Play");
        sitting.WaitForScene(Constants.GAME_SCENE_INDEX);
        sitting.WaitForCards();
        Peek(sitting, "daily-menu", "Game");
    }

    /// <summary>The search for an opponent, and the way out of the duel.</summary>
    public static void Duel(Sitting sitting)
    {
        Search(sitting, "Duel");
        sitting.WaitForScene(Constants.GAME_SCENE_INDEX);
        sitting.WaitForCards();
        Peek(sitting, "leave-duel", "Quit", "Stay");
    }

    /// <summary>The search for the other seven players, and the bracket that follows by itself.</summary>
    public static void Tournament(Sitting sitting)
    {
        Search(sitting, "Tournament");
        Write(Figure.FirstShowing, sitting.WorstFrameUntilShown("Bracket", RestTime), "bracket");
    }

    /// <summary>What opens over the table during a game.</summary>
    public static void TablePopUps(Sitting sitting)
    {
        Trials.Deal(sitting);
        Open(sitting, "hint", "Hint");
        Peek(sitting, "game-menu", "Game");
        Peek(sitting, "game-settings", "Settings");
        Peek(sitting, "wand", "Magic");
        Show(sitting, "leave-game", () => sitting.Type(Key.Back));
    }

    /// <summary>The result, which follows the end animation by itself.</summary>
    public static void GameEnd(Sitting sitting) =>
        Write(Figure.FirstShowing, sitting.WorstFrameUntilShown("Result_Title", RestTime), "game-end");

    /// <summary>Stakes the purse on the mode, and waits through the first showing of its search.</summary>
    private static void Search(Sitting sitting, string mode)
    {
        Trials.OpenMenu(sitting);
        DataManager.Record.CurrentGold = Purse;
        sitting.Press(mode);
        sitting.Wait(RestTime);
        Open(sitting, $"{mode.ToLowerInvariant()}-search", "Play");
    }

    private static void Peek(Sitting sitting, string screen, string button, string closeButton = "Close")
    {
        Open(sitting, screen, button);
        sitting.Press(closeButton);
        sitting.Wait(RestTime);
    }

    private static void Open(Sitting sitting, string screen, string button) => Show(sitting, screen, () => sitting.Press(button));

    private static void Show(Sitting sitting, string screen, Action open) =>
        Write(Figure.FirstShowing, sitting.WorstFrameOf(() =>
        {
            open();
            sitting.Wait(RestTime);
        }), screen);
}
