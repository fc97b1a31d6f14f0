using System.Globalization;

namespace Solitaire.Modes.Daily.Reward;

/// <summary>Offers the daily reward when one is due, and counts down to the next one while none is.</summary>
public sealed class DailyRewardController(Label dailyTimerText, DailyRewardPopup dailyRewardPopup, Box timeCounterFiller)
    : Component
{
    private const long CountdownSeconds = TimeSpan.SecondsPerDay - 1;
    private const float SecondsToFullBar = 23 * TimeSpan.SecondsPerHour;
    private const float FreshFill = 0.01f;

    // A float this large cannot hold a frame's time precisely enough, and would lose minutes every hour.
    private double _shownTimer;
    private int? _shownSeconds;

    private static PlayerSaveData Record => DataManager.Record;

    /// <summary>One whole day since the pop-up last opened carries the streak on; two or more start it again.</summary>
    public void CheckDailyReward()
    {
        var span = Time.LocalNow - Record.LastTimeEntered;
        if (span.Days < 1)
        {
            var secondsPassed = (long)span.TotalSeconds % TimeSpan.SecondsPerDay;
            _shownTimer = CountdownSeconds - secondsPassed;
            timeCounterFiller.FillAmount = secondsPassed / SecondsToFullBar;
            return;
        }

        Record.DailyBonusIndex = span.Days == 1 ? Math.Min(Record.DailyBonusIndex + 1, DailyRewards.DayCount - 1) : 0;
        Record.DailyBonusCollectible = true;
        OpenDailyRewardPopUp();
    }

    public void OpenDailyRewardPopUp()
    {
        Record.LastTimeEntered = Time.LocalNow;
        _shownTimer = CountdownSeconds;
        timeCounterFiller.FillAmount = FreshFill;
        dailyRewardPopup.SetRewardTexts();
        dailyRewardPopup.ShowPopUp();
    }

    public void OnCollectButtonClicked()
    {
        if (!Record.DailyBonusCollectible)
        {
            return;
        }

        Record.DailyBonusCollectible = false;
        DataManager.Inst.IncreaseGold(DailyRewards.GoldOf(Record.DailyBonusIndex));
        Record.MagicWandCount += DailyRewards.WandsOf(Record.DailyBonusIndex);
        NotificationController.Inst.DailyBonusNotification();
    }

    protected override void Start()
    {
        OfferReward();
        ShowCountdown();
    }

    protected override void Update()
    {
        _shownTimer -= Time.Delta;
        if (_shownTimer <= 0)
        {
            OfferReward();
        }

        ShowCountdown();
    }

    /// <summary>The countdown stood still during the pause, so the next frame reads the clock again.</summary>
    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused && !Record.DailyBonusCollectible)
        {
            _shownTimer = 0;
        }
    }

    private void OfferReward()
    {
        if (Record.DailyBonusCollectible)
        {
            OpenDailyRewardPopUp();
        }
        else
        {
            CheckDailyReward();
        }
    }

    private void ShowCountdown()
    {
        var seconds = (int)_shownTimer;
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            dailyTimerText.Text = TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        }
    }
}
