namespace Solitaire.Modes.Daily.Calendar;

/// <summary>One cell of the calendar: the number of a day, and whether it is open, solved, locked or selected.</summary>
public sealed class CalendarObject(
    Node dayPanel,
    Node passedDayIcon,
    Node selectedDayIcon,
    Node completedDayIcon,
    Node nextDayIcon,
    Label dayText,
    IReadOnlyList<Label> iconTexts,
    Color nextDayTextColor) : Component
{
    private const float LockedAlpha = 0.5f;

    /// <summary>The day shown; null in a cell before the 1st or after the month's end.</summary>
    public CalendarDay? DayData { get; private set; }

    public bool HasSolved => DayData!.HasSolved;

    public int Score => DayData!.Score;

    public int Move => DayData!.Move;

    public int Time => DayData!.Time;

    public void SetDate(int date, CalendarDay data)
    {
        DayData = data;
        ShowNumber($"{date}");
        completedDayIcon.SetActive(HasSolved);
        SetSelected(false);
        if (data.State == ChallengeDayState.Next)
        {
            nextDayIcon.SetActive(true);
            dayText.Color = nextDayTextColor;
            Node.Alpha = LockedAlpha;
        }

        dayPanel.SetActive(true);
    }

    public void ResetState()
    {
        ShowNumber("");
        foreach (var icon in (Node[])[passedDayIcon, selectedDayIcon, completedDayIcon, nextDayIcon])
        {
            icon.SetActive(false);
        }
    }

    public void SetSelected(bool isSelected)
    {
        selectedDayIcon.SetActive(isSelected);
        passedDayIcon.SetActive(!isSelected && DayData?.State == ChallengeDayState.Passed);
    }

    public void OnPressed()
    {
        if (DayData is { State: not ChallengeDayState.Next })
        {
            References.Inst.DailyChallengeCont.SetSelectedDay(this);
        }
    }

    /// <summary>An icon that covers the number repeats it in a colour of its own.</summary>
    private void ShowNumber(string number)
    {
        foreach (var label in iconTexts.Append(dayText))
        {
            label.Text = number;
        }
    }
}
