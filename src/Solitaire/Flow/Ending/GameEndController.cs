/*
 * Runs the result screen of a won game, from the bonuses to the choice of what to play next.
 * SetStatistics and SetGameEndScores fill in the labels and store what the later steps need, so
 * they have to be called before ShowGameEndScreen. That method turns the node on and brings in the
 * two bonuses, and the end of the second starts CountUp, which finally swaps the running score for
 * the total. The button handlers pass control to the new-game controller, the main controller or
 * the calendar.
 */
using static Solitaire.Localization.LocalizationManager;

namespace Solitaire.Flow.Ending;

/// <summary>The result of a won solo game: it shows the bonuses, counts the score up, and leads on to the next game.</summary>
public sealed class GameEndController(
    GameEndParts parts, DailyEndParts? dailyChallenge, Mixer mixer, IReadOnlyList<AudioClip> gameEndAudioClips) : Component
{
    private const float MoveBonusDelay = 0.5f;
    private const float TimeBonusDelay = 1;
    private const float ScaleTime = 0.3f;
    private const float FinalScoreSwell = 1.2f;
    private const float CountStepTime = 0.01f;
    private const int CountStep = 214;

    // The order of the screen's clips.
    private const int OpeningSound = 0;
    private const int BonusSound = 1;
    private const int TotalSound = 2;

    private AudioChannel? _gameEndAudioSource;
    private int _baseScore;
    private int _finalScore;
    private bool _showHighscore;
    private bool _isDailyGameAvailable;

    private static PlayerSaveData Record => DataManager.Record;

    private static NewGameController NextGame => References.Inst.NewGameCont;

    /// <summary><paramref name="prevRecord"/> is the best score that the game has beaten, or 0.</summary>
    public void SetStatistics(string moves, string times, int prevRecord)
    {
        parts.MovesTextEnd.Text = moves;
        parts.TimesTextEnd.Text = times;
        // Kept until the total has swelled in CountUp, where it decides whether the record objects
        // appear.
        _showHighscore = prevRecord > 0;
    }

    public void SetGameEndScores(int baseScore, int moveScore, int timeScore)
    {
        (_baseScore, _finalScore) = (baseScore, baseScore + moveScore + timeScore);
        // The running label starts at the base score, while the final label already holds the sum:
        // 1000 with bonuses of 300 and 200 gives 1500. CountUp reveals it later.
        parts.ScoreTextEnd.Text = $"{_baseScore}";
        parts.MoveBonusScore.Text = $"+{moveScore}";
        parts.TimeBonusScore.Text = $"+{timeScore}";
        parts.ScoreFinalText.Text = $"{_finalScore}";
    }

    public void ShowGameEndScreen()
    {
        // Also sets _isDailyGameAvailable, which OnPressedNextDeal reads. Without daily parts the
        // flag stays false.
        if (dailyChallenge is not null)
        {
            ShowSolvedDay(dailyChallenge);
        }

        // The node is turned on before the first sound, because PlaySoundEffect stays silent
        // unless the component is running.
        Node.SetActive(true);
        PlaySoundEffect(OpeningSound);
        parts.PrizeText.Text = StringHelper.FormatPrize(Record.CurrentGame.GamePrize);
        BringIn(parts.MoveBonusScore, MoveBonusDelay);
        // The move bonus grows from 0.5 to 0.8 seconds and the time bonus from 1 to 1.3, so the
        // count begins when both are in place.
        BringIn(parts.TimeBonusScore, TimeBonusDelay).OnComplete(StartCountUp);
    }

    public void OnNewGamePressed()
    {
        // Only these two modes can go straight on to another deal from here. The others return to
        // the menu.
        if (Record.CurrentGame.CurrentGameMode is GameMode.Random or GameMode.Winning_Deal)
        {
            NextGame.OnNewGameClicked();
        }
        else
        {
            OnMenuPressed();
        }
    }

    public void OnMenuPressed()
    {
        Node.SetActive(false);
        MainController.Inst.OnGameEndExit();
    }

    public void OnRestartPressed() => NextGame.RestartCurrentGame();

    public void OnPressedNextDeal()
    {
        // Uses the answer found when the screen opened, so the button does what its caption says.
        if (_isDailyGameAvailable)
        {
            DailyChallengeEvent.Send("game_end_next");
            NextGame.StartNextDailyGame();
        }
        else
        {
            DailyChallengeEvent.Send("game_end_no_deal");
            // Mode and prize must be switched before the deal starts, or it would still run under
            // the daily challenge.
            SwitchToWinningDeals();
            NextGame.StartWinningGame();
        }
    }

    public void OnDailyCalendarPressed() => References.Inst.DailyChallengeInitializer.InitializePopUp();

    protected override void Awake() => _gameEndAudioSource = mixer.OpenChannel();

    protected override void OnDestroy() => _gameEndAudioSource?.Close();

    /// <summary>A deal that belongs to no day must not be counted, or paid, as a daily challenge.</summary>
    private static void SwitchToWinningDeals()
    {
        var (game, session) = (Record.CurrentGame, SessionDataContainer.Inst);
        game.CurrentGameMode = session.CurrentGameMode = GameMode.Winning_Deal;
        // The lookup reads the mode set on the line above, so the order matters. If it finds no
        // prize, the current one is kept, and the saved game and the session receive the same
        // value either way.
        game.GamePrize = session.CurrentPrize = Prizes.OfSoloGame(game.CurrentGameMode, game.CurrentGameType) ?? game.GamePrize;
    }

    private void ShowSolvedDay(DailyEndParts daily)
    {
        _isDailyGameAvailable = NextGame.CheckNewDailyGame();
        daily.CompletedText.Text = $"{GetLocalizedText("Solved", TextType.TITLE)}:";
        daily.DateText.Text = Record.CurrentDailyDay.GetName();
        daily.PlayNextDayButtonText.Text = GetLocalizedText(_isDailyGameAvailable ? "PlayNextDeal" : "New_Game", TextType.UPPER);
        daily.AllGamesCompletedPanel.SetActive(!_isDailyGameAvailable);
    }

    private Tween BringIn(Label bonus, float delay) =>
        bonus.ScaleTo(1, ScaleTime).Eased(Ease.OutBack).Delayed(delay).OnComplete(() => PlaySoundEffect(BonusSound));

    private void StartCountUp()
    {
        // The player may leave the screen before the bonus tween completes, so the routine starts
        // only if the component still runs.
        if (IsRunning)
        {
            StartRoutine(CountUp());
        }
    }

    private IEnumerator<Wait> CountUp()
    {
        // From 1000 to 1500 the label shows 1000, 1214 and 1428, then the loop ends, as 1642 would
        // overshoot. The exact total comes from the final label. Without bonuses the loop is
        // skipped.
        for (var score = _baseScore; score < _finalScore; score += CountStep)
        {
            parts.ScoreTextEnd.Text = $"{score}";
            yield return Wait.Seconds(CountStepTime);
        }

        PlaySoundEffect(TotalSound);
        var total = parts.ScoreFinalText;
        parts.ScoreTextEnd.SetActive(false);
        total.SetActive(true);
        // The total swells to 1.2, the record objects are switched, and it shrinks back to 1, with
        // 0.3 seconds for each move. The routine does not wait for this.
        total.Sequence()
            .Then(total.ScaleTo(FinalScoreSwell, ScaleTime))
            .Then(() => parts.NewRecordObjects.SetActive(_showHighscore))
            .Then(total.ScaleTo(1, ScaleTime));
    }

    private void PlaySoundEffect(int soundIndex)
    {
        if (Record.Settings.Sound && IsRunning)
        {
            _gameEndAudioSource?.PlayOneShot(gameEndAudioClips[soundIndex]);
        }
    }
}
