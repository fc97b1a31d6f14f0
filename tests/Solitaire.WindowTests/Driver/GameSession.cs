using System.Diagnostics;
using Solitaire.Engine.Drawing;

namespace Solitaire.WindowTests.Driver;

/// <summary>A player at a desktop of their own, with an empty data folder. Places are those of the game's screen.</summary>
public sealed class GameSession : IDisposable
{
    public static readonly Vector2 ScreenSize = new(1080, 1920);

    private const int DragSteps = 8;
    private const string DragStepPause = "sleep 0.05";
    private const string LongerThanATap = "sleep 0.3";

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("solitaire-window-");
    private ChildProcess? _game;
    private string _windowId = "";

    public GameSession(int displayHeight = 1200)
    {
        Display = new VirtualDisplay(_scratch.FullName, displayHeight);
        DataFolder = _scratch.CreateSubdirectory("data").FullName;
    }

    public VirtualDisplay Display { get; }

    public string DataFolder { get; }

    public string SavePath => Path.Combine(DataFolder, "sl028.dat");

    /// <summary>Where the window is on the display.</summary>
    public Rect Window { get; private set; }

    /// <summary>The game's own, since the script that starts it becomes the game.</summary>
    public int ProcessId => Game.Id;

    private ChildProcess Game => _game ?? throw new InvalidOperationException("The game has not been started.");

    public static Vector2 ToDisplay(Rect window, Vector2 place)
    {
        var letterbox = Letterbox.Fit(ScreenSize, window.Size);
        return new Vector2(window.X, window.Y) + letterbox.Offset + (place * letterbox.Scale);
    }

    /// <summary>A player whom the menu greets with nothing: the privacy question is answered and today's reward taken.</summary>
    public static PlayerSaveData RegularPlayer() => new(LocalizationManager.LocalizationLanguage.en_US, DateTime.Now)
    {
        PrivacyPolicyDecided = true,
        DailyBonusCollectible = false,
    };

    /// <summary>Starts the game and waits for its first picture.</summary>
    /// <param name="fault">Calls to the system that fail from the game's first step on.</param>
    public void Start(SystemFault? fault = null)
    {
        _game?.Dispose();
        _game = fault is null
            ? PublishedGame.Start(Display.Name, "--data-dir", DataFolder)
            : PublishedGame.StartFailing(fault, Display.Name, "--data-dir", DataFolder);
        Until("the window opens", () => (_windowId = Display.Do("search --onlyvisible --name ^Solitaire$")) != "");
        MeasureWindow();
        WaitFor("a picture", shot => shot.HasPicture);
    }

    public Outcome Stop(string signal = "TERM")
    {
        Game.Send(signal);
        return Game.WaitForExit();
    }

    /// <summary>
    /// Asks the game to quit, waits until it starts to write its save, and kills it after <paramref name="spins"/> more turns
    /// of a busy loop: in the middle of the write, or once it is done. Tells whether the write was cut short.
    /// </summary>
    public bool KillWhileSaving(int spins)
    {
        var unfinished = SavePath + ".tmp";
        Game.Send("TERM");
        var patience = Stopwatch.StartNew();
        while (!File.Exists(unfinished) && !Game.HasExited)
        {
            Assert.True(patience.Elapsed < Patience.Limit, "The game did not start to save.");
        }

        Thread.SpinWait(spins);
        Game.Kill();
        Game.WaitForExit();
        return File.Exists(unfinished);
    }

    /// <summary>Ends the game at once, as a crash or a power cut would, with no chance to save.</summary>
    public void Kill()
    {
        Game.Kill();
        Game.WaitForExit();
    }

    public PlayerSaveData ReadSave() => SaveReader.Read(File.ReadAllBytes(SavePath));

    /// <summary>Waits until the game has written a save file that shows what it should, of its own accord.</summary>
    public void WaitForSave(string what, Func<PlayerSaveData, bool> shows) =>
        Until($"the save file shows {what}", () => File.Exists(SavePath) && shows(ReadSave()));

    /// <summary>Presses, then waits a little for whatever the press opens.</summary>
    public void ClickAndWait(Vector2 place) => Display.Do($"{MoveTo(place)} mousedown 1 mouseup 1 sleep 1");

    public void WriteSave(PlayerSaveData record) => File.WriteAllBytes(SavePath, SaveWriter.Write(record));

    /// <summary>Presses and releases at once, far quicker than a frame.</summary>
    public void Click(Vector2 place) => Display.Do($"{MoveTo(place)} mousedown 1 mouseup 1");

    /// <summary>Presses and moves, and lets go once the game has shown that it follows.</summary>
    public void Drag(Vector2 from, Vector2 to, Action waitForGame)
    {
        var way = Enumerable.Range(1, DragSteps).Select(step => MoveTo(Vector2.Lerp(from, to, (float)step / DragSteps)));
        Display.Do(string.Join($" {DragStepPause} ", [$"{MoveTo(from)} mousedown 1", .. way]));
        waitForGame();
        Display.Do($"{LongerThanATap} mouseup 1");
    }

    public void Resize(int width, int height)
    {
        Display.Do($"windowmove {_windowId} 0 0 windowsize --sync {_windowId} {width} {height}");
        MeasureWindow();
    }

    /// <summary>Takes the focus away, and waits for the save that shows that the game has paused.</summary>
    public void Pause()
    {
        File.Delete(SavePath);
        Display.Do($"windowfocus --sync {_windowId}");
        Display.Do($"windowfocus {Display.Do("search --maxdepth 0 --name ^")}");
        Until("the pause saves the game", () => File.Exists(SavePath));
    }

    /// <summary>Takes the window off the display and puts it back, which leaves it with nothing in it.</summary>
    public void HideAndShow() => Display.Do($"windowunmap --sync {_windowId} windowmap --sync {_windowId}");

    public Screenshot Capture() => Display.Capture(Window);

    public Screenshot WaitFor(string what, Func<Screenshot, bool> isShown)
    {
        var shot = Capture();
        Until($"the window shows {what}", () => isShown(shot = Capture()));
        return shot;
    }

    public void WaitForColor(Vector2 place, int color) =>
        WaitFor($"#{color:x6} at {place}", shot => Screenshot.AreAlike(shot.ColorAt(place.X, place.Y), color));

    /// <summary>Waits for a condition, but no longer than the game lives.</summary>
    public void Until(string what, Func<bool> condition) => Patience.Until(what, () =>
        Game.HasExited
            ? throw new InvalidOperationException($"The game ended before {what}: {Game.WaitForExit()}")
            : condition());

    public void Dispose()
    {
        _game?.Dispose();
        Display.Dispose();
        _scratch.Delete(recursive: true);
    }

    private string MoveTo(Vector2 place)
    {
        var pixel = ToDisplay(Window, place);
        return $"mousemove {(int)pixel.X} {(int)pixel.Y}";
    }

    private void MeasureWindow() => Window = Display.Geometry(_windowId);
}
