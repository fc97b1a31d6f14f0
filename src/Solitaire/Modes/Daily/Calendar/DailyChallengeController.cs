/*
 * Waking registers the screen in References, fills the two month grids from the save record and
 * selects today. Both the month buttons and the initial fill go through ShowMonth, which switches
 * grids, refreshes the month's figures and selects a day; a pressed cell comes straight to
 * SetSelectedDay. The selected month index and SelectedDay together name the day that the play
 * button writes to the record.
 */
using static Solitaire.Localization.LocalizationManager;

namespace Solitaire.Modes.Daily.Calendar;

/// <summary>The calendar screen. It only reads the stored months, and sets which day is to be played.</summary>
public sealed class DailyChallengeController(
    Node calendarScreen,
    MonthGrid previousMonthObjects,
    MonthGrid currentMonthObjects,
    MonthInfoParts monthInfo,
    DayInfoParts dayInfo,
    Button previousMonthButton,
    Button nextMonthButton) : Component
{
    private const string NoResultText = "-";

    /// <summary>
    /// The order must match CalendarMonth.Previous (0) and CalendarMonth.Current (1), because the
    /// same index picks both a grid and a stored month.
    /// </summary>
    private readonly MonthGrid[] _grids = [previousMonthObjects, currentMonthObjects];
    private int _selectedMonthIndex;

    public CalendarObject? SelectedDay { get; private set; }

    private static PlayerSaveData Record => DataManager.Record;

    /// <summary>
    /// DailyChallengeInitializer fills the months when it wakes, before it can open this screen, so
    /// they are not null here.
    /// </summary>
    private static CalendarMonth[] Months => Record.ChallengeMonths!;

    /// <summary>Fills both grids, and shows the current month with today selected.</summary>
    public void InitializeCalendar(bool resetConditions)
    {
        if (resetConditions)
        {
            foreach (var cell in _grids.SelectMany(grid => grid.Cells))
            {
                // SetDate switches the lock icon on but never off, so cells that were filled
                // before have to be cleared first.
                cell.ResetState();
            }
        }

        foreach (var (grid, month) in _grids.Zip(Months))
        {
            // A cell is found by the weekday of the 1st plus the day's index: if the 1st is a
            // Wednesday (3), the 15th (index 14) lands in cell 17.
            Array.ForEach(month.Days, day => grid.CellOf(day).SetDate(day.DayIndex + 1, day));
        }

        ShowMonth(CalendarMonth.Current, dayIndex: Record.DailyChallengeTime.Day - 1);
    }

    public void ShowCalendarScreen() => calendarScreen.SetActive(true);

    public void UpdateCalendarInfos(CalendarMonth month)
    {
        monthInfo.CurrentMonthText.Text = month.GetName(TextType.UPPER);
        ActivateBadge(month.Badge);
        monthInfo.MaxCrownCount.Text = $"{month.TotalDayCount}";
        monthInfo.CrownProgressText.Text = $"{month.TotalCrownCount}/{month.TotalDayCount}";
        monthInfo.CrownProgressFill.FillAmount = ShareOf(month.TotalCrownCount);
        // The marks divide by the same day count as the fill, so a badge's threshold sits further
        // left in a longer month.
        PlaceMark(monthInfo.BronzeMark, ShareOf(Constants.DAILY_CHALLENGE_BRONZE));
        PlaceMark(monthInfo.SilverMark, ShareOf(Constants.DAILY_CHALLENGE_SILVER));

        // Without the cast this would be integer division, and 15 crowns of 30 would give 0
        // instead of 0.5.
        float ShareOf(int crowns) => (float)crowns / month.TotalDayCount;
    }

    public void ActivateBadge(BadgeType badge)
    {
        monthInfo.NoBadge.SetActive(badge == BadgeType.NoBadge);
        monthInfo.Bronze.SetActive(badge == BadgeType.Bronze);
        monthInfo.Silver.SetActive(badge == BadgeType.Silver);
        monthInfo.Gold.SetActive(badge == BadgeType.Gold);
        monthInfo.MonthInProgressPanel.SetActive(badge != BadgeType.Gold);
        monthInfo.MonthCompletedPanel.SetActive(badge == BadgeType.Gold);
    }

    public void SetSelectedDay(CalendarObject day)
    {
        // The old cell is cleared before the new one is marked, so pressing the selected cell
        // again leaves it selected. There is no old cell on the first call.
        SelectedDay?.SetSelected(false);
        SelectedDay = day;
        day.SetSelected(true);
        ShowResults(day);
    }

    /// <summary>
    /// Index 0 is safe to select in either month, since the 1st is never locked.
    /// </summary>
    public void OnPreviousMonthPressed() => ShowMonth(CalendarMonth.Previous, dayIndex: 0);

    public void OnNextMonthPressed() => ShowMonth(CalendarMonth.Current, dayIndex: 0);

    public void OnPlayButtonPressed()
    {
        DailyChallengeEvent.Send("play_pressed");
        // Both indexes count from 0 and are stored before the game starts, so that the record
        // already names the chosen day.
        Record.CurrentDailyMonthIndex = _selectedMonthIndex;
        Record.CurrentDailyDayIndex = SelectedDay!.DayData!.DayIndex;
        if (References.Inst.MenuCanvasCont is { } menu)
        {
            menu.OnDailyChallengeClicked();
        }
        else
        {
            References.Inst.NewGameCont.StartDailyGame();
        }
    }

    public void OnCalendarScreenClosed()
    {
        // The initializer builds a new screen for each opening, so nothing here needs resetting
        // for the next one.
        Node.Destroy();
        SoundController.Inst.PlayUISound(SoundController.SoundClipsUI.Pop_Up_Closed);
    }

    protected override void Awake()
    {
        // Cells report their presses through this reference.
        References.Inst.DailyChallengeCont = this;
        InitializeCalendar(resetConditions: false);
        ShowCalendarScreen();
        DailyChallengeEvent.Send("screen_show");
    }

    private static void PlaceMark(Element mark, float share) => mark.Anchors = new Anchors(share, 0, share, 1);

    private static string ResultText(int result) => result == CalendarDay.NoResult ? NoResultText : $"{result}";

    private void ShowMonth(int monthIndex, int dayIndex)
    {
        _selectedMonthIndex = monthIndex;
        var isCurrent = monthIndex == CalendarMonth.Current;
        previousMonthObjects.Parent.SetActive(!isCurrent);
        currentMonthObjects.Parent.SetActive(isCurrent);
        previousMonthButton.Interactable = isCurrent;
        nextMonthButton.Interactable = !isCurrent;
        UpdateCalendarInfos(Months[monthIndex]);
        SetSelectedDay(_grids[monthIndex].CellOf(Months[monthIndex].Days[dayIndex]));
    }

    private void ShowResults(CalendarObject day)
    {
        dayInfo.TodayText.Text = day.DayData!.GetName(TextType.UPPER);
        dayInfo.SolvedCrown.SetActive(day.HasSolved);
        dayInfo.UnsolvedCrown.SetActive(!day.HasSolved);
        dayInfo.HasSolvedText.Text = GetLocalizedText(day.HasSolved ? "Solved" : "Unsolved", TextType.TITLE);
        dayInfo.PlayButtonText.Text = GetLocalizedText(day.HasSolved ? "Replay" : "Play", TextType.UPPER);
        dayInfo.ScoreText.Text = GetLocalizedText("Score") + ResultText(day.Score);
        dayInfo.MoveText.Text = GetLocalizedText("Moves") + ResultText(day.Move);
        // NoResult is -1, so it is caught here before it could be formatted as a time.
        dayInfo.TimeText.Text = day.Time == CalendarDay.NoResult ? NoResultText : StringHelper.FormatTimeText(day.Time);
    }
}
