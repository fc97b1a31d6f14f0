using System.Collections.Concurrent;
using Solitaire.Tests.Player.Saving;

namespace Solitaire.Tests.Robustness;

/// <summary>Checks after every frame what must hold whatever the player does, and that a quit loses nothing.</summary>
internal sealed partial class Auditor
{
    private const int FramesBetweenLooks = 16;

    /// <summary>Skia smooths a curve a little differently when only a part of it is painted.</summary>
    private const int EdgeTolerance = 100;

    private readonly TestGame _game;
    private readonly ConcurrentDictionary<string, int> _tally;
    private Purse? _purse;
    private Keepsake? _atQuit;
    private bool _isGameOpen;

    public Auditor(TestGame game, ConcurrentDictionary<string, int> tally)
    {
        (_game, _tally) = (game, tally);
        game.Stepped += CheckFrame;
    }

    public int Frames { get; private set; }

    public void Launch()
    {
        _purse = null;
        _game.Launch();
        if (_atQuit is not { } kept)
        {
            return;
        }

        Assert.Equal((kept.Gold, kept.Wands), (_game.Gold, _game.Record.MagicWandCount));
        if (kept.Table is { } table)
        {
            _game.WaitUntil(() => _game.App.SceneIndex != Constants.SPLASH_SCENE_INDEX);
            Assert.True(_game.IsAtTable, "The game was not continued.");
            Assert.Equal(table, (_game.Layout, _game.Counters));
            Count("game kept over a restart");
        }
    }

    /// <summary>Repainting only what changed gives the picture that repainting everything does.</summary>
    public void CheckPicture()
    {
        using var patched = _game.Screenshot();
        _game.Draw(everything: true);
        using var whole = _game.Screenshot();
        var difference = patched.Bytes.Zip(whole.Bytes, (one, other) => Math.Abs(one - other)).Max();
        Assert.True(difference <= EdgeTolerance, $"A stale pixel is off by {difference}.");
    }

    public void Quit()
    {
        _atQuit = new Keepsake(_game.Gold, _game.Record.MagicWandCount, MustKeepTable() ? (_game.Layout, _game.Counters) : null);
        _game.Quit();
    }

    public void Crash()
    {
        var path = _game.Host.SavePath;
        var written = File.Exists(path) ? File.ReadAllBytes(path) : null;
        Quit();
        if (written is not null)
        {
            _atQuit = null;
            File.WriteAllBytes(path, written);
        }
    }

    /// <summary>What the game has just written needs no repair that costs the player the game.</summary>
    public void CheckSaveFile()
    {
        var stored = SampleSaves.Prepare(SaveReader.Read(File.ReadAllBytes(_game.Host.SavePath))).CurrentGame;
        Assert.Equal(_game.Record.CurrentGame.isGameContinue, stored.isGameContinue);
        Assert.True(!stored.isGameContinue || SnapshotCheck.IsSound(stored.CurrentGameState, stored.CurrentGameType));
    }

    /// <summary>A wand or auto-complete at work is taken back by a quit, and a daily game may not survive a new date.</summary>
    private bool MustKeepTable() =>
        _game.IsAtTable
        && _game.Table is { IsRevealCardActive: false, IsAutoCompleteActive: false }
        && _game.Record.CurrentGame.isGameContinue
        && (!_game.Record.IsDailyChallenge || _game.Record.DailyChallengeTime == _game.Host.Now.AddSeconds(2).Date);

    private void CheckFrame()
    {
        Frames++;
        var reporter = _game.Reporter;
        Assert.Empty(reporter.Exceptions);
        (_purse ??= new Purse(_game)).Check();
        if (reporter.Sent.Count > 0)
        {
            foreach (var sent in reporter.Events)
            {
                Count(string.Join(' ', sent.Split(' ').TakeWhile((word, place) => place == 0 || IsTelling(word))));
            }

            CheckOutcomes(reporter.EventNames);
            reporter.Sent.Clear();
        }

        Assert.False(_game.IsInMenu && _game.Record.CurrentGame.isGameContinue, "A game that was left is still stored.");
        Assert.True(!_game.Host.IsTextInputActive || _game.All<TextField>().Any(), "The keyboard outlived its field.");
        if (Frames % FramesBetweenLooks == 0 && _game.IsAtTable)
        {
            CheckTable(_game.Table);
        }

        static bool IsTelling(string parameter) => parameter.Split('=')[0] is "game_mode" or "state";
    }

    /// <summary>A game is won, lost or left only once, or it would be paid or counted twice.</summary>
    private void CheckOutcomes(IEnumerable<string> events)
    {
        foreach (var name in events.Where(name => name.StartsWith("game_", StringComparison.Ordinal)))
        {
            var isBeginning = name is "game_start" or "game_continue";
            Assert.True(isBeginning || _isGameOpen, $"\"{name}\" came for a game that was over.");
            _isGameOpen = isBeginning;
        }
    }

    private void Count(string what) => _tally.AddOrUpdate(what, 1, (_, count) => count + 1);

    private sealed record Keepsake(long Gold, int Wands, (TableLayout, (int, int))? Table);
}
