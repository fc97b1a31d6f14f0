using System.Collections.Concurrent;
using Solitaire.Tests.Player.Saving;

namespace Solitaire.Tests.Robustness;

/// <summary>
/// One player's life, decided by a seed: spells of mischief, and spells of sensible play that take it deep into the game.
/// An <see cref="Auditor"/> watches every frame.
/// </summary>
internal sealed partial class Monkey : IDisposable
{
    private const int DeedsRemembered = 30;

    private readonly TestGame _game = new();
    private readonly Queue<string> _lastDeeds = new();
    private readonly Random _random;
    private readonly Auditor _auditor;

    /// <param name="seed">Decides everything, the game's own chances too.</param>
    /// <param name="tally">Counts the events that the game reports, and the screens that it reaches.</param>
    public Monkey(int seed, ConcurrentDictionary<string, int> tally)
    {
        _random = new Random(seed);
        _auditor = new Auditor(_game, tally);
        _game.Host.Random = new Random(seed);
        _game.Host.Now += TimeSpan.FromDays(_random.Next(366));
        _game.WithSettings(settings => settings with { StorePage = "https://store.example/solitaire" });
        ChoosePlayer();
    }

    public void Live(int frames)
    {
        try
        {
            Launch();
            while (_auditor.Frames < frames)
            {
                Repeat(_random.Next(300), DoMischief);
                Choose((3, PlayOn), (2, StartAndPlay), (1, GoToMenu));
            }

            Restart();
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"At frame {_auditor.Frames}, after {string.Join(", ", _lastDeeds)}", error);
        }
    }

    public void Dispose() => _game.Dispose();

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
        {
            action();
        }
    }

    private void ChoosePlayer() => Choose(
        (1, () => _game.Host.SystemLanguage = AnyOf("en", "de", "ru", "tr", "ja")),
        (1, () => _game.WithSample(AnyOf(SampleSaves.MidGame, SampleSaves.NearlyWon, SampleSaves.Version2))),
        (3, () => _game.WithPlayer(MakeVeteran)));

    /// <summary>Rich, one win from being asked for a rating, and with few days of the calendar left to solve.</summary>
    private void MakeVeteran(PlayerSaveData record)
    {
        (record.CurrentGold, record.MagicWandCount, record.RandomStats.GamesWon) = (20_000, _random.Next(20), 9);
        record.DailyChallengeTime = _game.Host.Now.Date;
        record.ChallengeMonths = CalendarMonth.CalendarOf(record.DailyChallengeTime);
        var days = record.ChallengeMonths.SelectMany(month => month.Days).Where(day => day.State != ChallengeDayState.Next);
        foreach (var day in days.SkipLast(_random.Next(3)))
        {
            day.State = ChallengeDayState.Completed;
        }
    }

    private void Launch()
    {
        _game.WithTipCards().Host.Screen = ScreenInfo.Portrait(1080, AnyOf(1440, 1920, 2700));
        if (OneIn(4))
        {
            _game.WithSettings(settings => settings with { InterstitialAdUnit = "", RewardedAdUnit = "" });
        }

        _auditor.Launch();
    }

    private void Note(string deed)
    {
        _lastDeeds.Enqueue(deed);
        if (_lastDeeds.Count > DeedsRemembered)
        {
            _lastDeeds.Dequeue();
        }
    }

    private bool OneIn(int cases) => _random.Next(cases) == 0;

    private T AnyOf<T>(params IReadOnlyList<T> items) => items[_random.Next(items.Count)];

    private void Choose(params (int Weight, Action Deed)[] deeds)
    {
        var lot = _random.Next(deeds.Sum(deed => deed.Weight));
        var chosen = deeds.First(deed => (lot -= deed.Weight) < 0).Deed;
        Note(chosen.Method.Name);
        chosen();
    }
}
