namespace Solitaire.Modes.Daily;

/// <summary>Brings the stored calendar up to date with the clock when its scene wakes, and opens the calendar screen.</summary>
/// <param name="prefab">Makes the calendar screen.</param>
/// <param name="parent">Where the screen is put.</param>
/// <param name="onGameDropped">What the scene does when the daily game it was loaded for can no longer be played.</param>
public sealed class DailyChallengeInitializer(Func<Node> prefab, Node parent, Action? onGameDropped) : Component
{
    private bool _isDailyChallengePlayable = true;
    private Routine? _opening;

    private static PlayerSaveData Record => DataManager.Record;

    public void InitializePopUp()
    {
        if (_isDailyChallengePlayable)
        {
            if (_opening is not { IsRunning: true })
            {
                _opening = StartRoutine(Open(prefab()));
            }
        }
        else
        {
            References.Inst.InfoPopUp
                .SetLocalizedTitle("Warning_Title")
                .SetInfo(LocalizationManager.GetLocalizedText("Daily_Wrong_Info"))
                .Show();
        }
    }

    /// <summary>
    /// The screen is made in the frame of the press and woken in the next, which spreads the work of its first opening
    /// over two frames; before either it would be drawn, the dialog waits for a frame of its own.
    /// </summary>
    private IEnumerator<Wait> Open(Node screen)
    {
        yield return Wait.NextFrame;
        parent.Add(screen);
        SoundController.Inst.PlayUISound(SoundController.SoundClipsUI.Pop_Up_Enabled);
    }

    protected override void Awake()
    {
        var today = DateTime.SpecifyKind(Time.LocalNow.Date, DateTimeKind.Unspecified);
        if (Record.ChallengeMonths is not { Length: > 0 } months)
        {
            Reset(today);
        }
        else if (today < Record.DailyChallengeTime)
        {
            Lock();
            return;
        }
        else
        {
            RollForward(months, today);
        }

        Record.DailyChallengeTime = today;
    }

    private void RollForward(CalendarMonth[] months, DateTime today)
    {
        var current = months[CalendarMonth.Current];
        if (current.Contains(today))
        {
            current.SetPassedDays(today.Day, startFromMonthEnd: false);
        }
        else if (current.Contains(today.AddMonths(-1)))
        {
            Shift(current, today);
        }
        else
        {
            Reset(today);
        }
    }

    /// <summary>A day that is chosen but not yet dealt moves with its month, just as one that is being played does.</summary>
    private void Shift(CalendarMonth ended, DateTime today)
    {
        ended.SetPassedDays(0, startFromMonthEnd: true);
        Record.ChallengeMonths = [ended, new CalendarMonth(today, isCurrentMonth: true)];
        if (Record.CurrentDailyMonthIndex == CalendarMonth.Previous)
        {
            DropDailyGame();
        }

        Record.CurrentDailyMonthIndex = CalendarMonth.Previous;
    }

    private void Reset(DateTime today)
    {
        Record.ChallengeMonths = CalendarMonth.CalendarOf(today);
        Record.CurrentDailyMonthIndex = CalendarMonth.Current;
        DropDailyGame();
    }

    /// <summary>The clock has been set back to before the last upkeep.</summary>
    private void Lock()
    {
        _isDailyChallengePlayable = false;
        if (Record.CurrentGame.isGameContinue)
        {
            DropDailyGame();
        }

        DailyChallengeEvent.Send("wrong_time");
    }

    private void DropDailyGame()
    {
        if (!Record.IsDailyChallenge)
        {
            return;
        }

        Record.IsDailyChallenge = false;
        Record.CurrentGame.isGameContinue = false;

        // A restart that was asked for this game must not fall to the next one.
        SessionDataContainer.Inst.RestartGame = false;
        onGameDropped?.Invoke();
    }
}
