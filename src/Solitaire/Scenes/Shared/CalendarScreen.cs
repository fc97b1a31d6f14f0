/*
 * Builds the daily challenge calendar: month buttons, crown progress, a grid of days and the
 * details of the chosen day. Build only registers an opener with an empty parent and a way to make
 * the calendar. When the opener calls Template, the parts are made first, then the
 * DailyChallengeController that works on them, and last the layout, whose buttons call that
 * controller.
 */
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Shared;

/// <summary>The calendar of the daily challenge, which both scenes can open.</summary>
internal static class CalendarScreen
{
    /// <summary>
    /// The weekday headings and the month grids use the same column count and gap, so each heading
    /// stands over its days.
    /// </summary>
    private const int DaysInWeek = 7;
    private const float CellGap = 4;
    private const float DiscSize = 102;
    private const float MarkSize = 62;
    private const float BadgeSize = 150;
    private const float CrownSize = 130;

    private static readonly Color Bronze = Color.Rgb(0xe2a06a);
    private static readonly Color Silver = Color.Rgb(0xc3c9d4);

    private static TextStyle Small => Styles.Strong.OfSize(Styles.SmallestSize);

    /// <summary>The opener of the calendar, with the canvas that it opens on.</summary>
    public static Node Build(References references, bool closesOnBackKey = false, Action? onGameDropped = null)
    {
        var parent = Overlay();
        // Template is passed as a function because it reads the saved challenge months through
        // Month. They must be there when it is called, not when the scene is built.
        var opener = new DailyChallengeInitializer(() => Template(closesOnBackKey), parent, onGameDropped);
        references.DailyChallengeInitializer = opener;
        return SceneParts.Holder(opener).Containing(Screen(Layers.Daily, parent));
    }

    private static Element Template(bool closesOnBackKey)
    {
        var dialog = new Dialog("Daily_Challenge").Named("Calendar");
        var previous = IconButton("Previous_Month", Icon("previous", 64).Themed());
        var next = IconButton("Next_Month", Icon("next", 64).Themed());
        // Two grids share one place, so the controller has one for each of two months.
        var (previousGrid, currentGrid) = (Month(), Month());
        var progress = Progress(out var month);
        var results = Results(out var day);
        // The month buttons are passed in before they have handlers, since the handlers are
        // methods of this controller. They are attached in the layout below.
        var calendar = new DailyChallengeController(dialog, previousGrid, currentGrid, month, day, previous, next);

        // The play button shows the label from the day's parts, so the controller can change its
        // text through them.
        dialog.Body.Padded(52, 0).Containing(Stack(
            16,
            Row(
                previous.OnClick(calendar.OnPreviousMonthPressed),
                month.CurrentMonthText.Growing(),
                next.OnClick(calendar.OnNextMonthPressed)),
            progress.Spaced(top: -24),
            Grid(DaysInWeek, CellGap, Enumerable.Range(0, DaysInWeek).Select(Weekday)),
            Overlay().Containing(previousGrid.Parent, currentGrid.Parent),
            results,
            MainButton(day.PlayButtonText, calendar.OnPlayButtonPressed).Spaced(top: 20)).Spaced(top: 16, bottom: 52));

        dialog.AddCloseButton(calendar.OnCalendarScreenClosed, closesOnBackKey);
        return Overlay(dialog).With(calendar);
    }

    private static Label Weekday(int index) => Text($"Weekday_{index}", Styles.Detail.In(Palette.QuietInk));

    private static LinearLayout Progress(out MonthInfoParts parts)
    {
        // The gold mark is moved 31 to the right, past the end of the bar, and the track keeps the
        // same 31 free there, so the mark stays inside the row. The bronze and silver marks get no
        // position here; they go out in the parts.
        var track = Overlay(
            ProgressBar(Palette.Line, 22, out var bar),
            Mark(Bronze, Value(Small, $"{Constants.DAILY_CHALLENGE_BRONZE}")).As(out var bronzeMark),
            Mark(Silver, Value(Small, $"{Constants.DAILY_CHALLENGE_SILVER}")).As(out var silverMark),
            Mark(Palette.Gold, Value(Small).As(out var dayCount)).Aligned(Alignment.End).At(MarkSize / 2, 0))
            .Spaced(right: MarkSize / 2);
        // The height of 54 with 8 above and below makes 70, the same as a mark with its rim. The
        // completed panel can therefore take the track's place without moving the rows below.
        var completed = new Box(Palette.GoldWash, Corners.Pill).High(MarkSize - 8).Spaced(top: 8, bottom: 8).Padded(Gap, 0)
            .Containing(Text("Daily_Month_Completed", Styles.Detail.In(Palette.GoldInk)));

        var crowns = Value(Styles.Strong).Left();
        parts = new MonthInfoParts(
            CurrentMonthText: Value(Styles.Heading.OfSize(52)),
            NoBadge: Badge("none").Faded(0.45f),
            Bronze: Badge("bronze"),
            Silver: Badge("silver"),
            Gold: Badge("gold"),
            CrownProgressFill: bar,
            BronzeMark: bronzeMark,
            SilverMark: silverMark,
            CrownProgressText: crowns,
            MaxCrownCount: dayCount,
            MonthInProgressPanel: track,
            MonthCompletedPanel: completed);
        // The four badges lie on one spot, and a fixed size holds that spot whichever is visible.
        return Row(
            20,
            Overlay().Containing(parts.NoBadge, parts.Bronze, parts.Silver, parts.Gold).Sized(BadgeSize),
            Stack(4, Row(12, Emblem("crown", 52), crowns.Growing()), Overlay(track, completed)).Growing());
    }

    private static Image Badge(string metal) => Emblem($"badge-{metal}", BadgeSize).Named($"Badge_{metal}");

    /// <summary>
    /// The paper disc is 8 wider than the metal one, which leaves a rim of 4 around it.
    /// </summary>
    private static Box Mark(Color metal, Label crowns) => Disc(Palette.Paper, MarkSize + 8, Disc(metal, MarkSize, crowns));

    private static Box Disc(Color color, float size, params Element[] content) =>
        new Box(color, Corners.Pill).Sized(size).Containing(content);

    /// <summary>Both grids have the cells of the longer month, so that switching them keeps the screen's height.</summary>
    private static MonthGrid Month()
    {
        // The empty cells before a month's first day count too. A month with FirstDayIndex 6 and
        // 31 days needs 37 cells, or six rows, while one with 0 and 28 needs 28; both grids then
        // get 37. An empty list of months makes Max throw.
        var cellCount = DataManager.Record.ChallengeMonths!.Max(month => month.FirstDayIndex + month.TotalDayCount);
        CalendarObject[] cells = [.. Enumerable.Range(0, cellCount).Select(_ => Cell())];
        // The nodes in the grid and the array of cells have the same order, so a cell's index is
        // also its place in the month.
        return new MonthGrid(Grid(DaysInWeek, CellGap).Containing(cells.Select(cell => cell.Node)), cells);
    }

    /// <summary>The disc of a solved day lies on the larger one of the selection, which then shows as a ring around it.</summary>
    private static CalendarObject Cell()
    {
        // The day's number exists three times, because the selected and solved discs cover the
        // plain one. All three labels must go to the CalendarObject to show the same day.
        var selectedNumber = Value(Styles.Strong.InWhite());
        var solvedNumber = Value(Small.In(Palette.GoldInk)).At(0, 24);
        // Later children lie on top. The selection is 114 wide and the solved disc 100, so a ring
        // of 7 stays visible around a solved day that is selected. Changing the order or either
        // size can lose that ring.
        var panel = Pressable(
            "Day",
            null,
            Disc(Palette.Inset, DiscSize).Hidden().As(out var passed),
            new Box(Palette.Line, Corners.Pill) { Outline = 2 }.Sized(DiscSize).Hidden().As(out var locked),
            Value(Styles.Strong).As(out var number),
            Disc(Color.Clear, DiscSize + 12, selectedNumber).Themed().Hidden().As(out var selected),
            Disc(Palette.GoldWash, DiscSize - 2, Emblem("crown", 52).At(0, -16), solvedNumber).Hidden().As(out var solved));
        var cell = new CalendarObject(
            panel, passed, selected, solved, locked, number, [selectedNumber, solvedNumber], Palette.QuietInk);
        // Only the button inside is hidden, not the box around it. Cells outside the month so keep
        // their height of 114, and the days after them stay under the right weekday.
        return Overlay(panel.OnClick(cell.OnPressed).Hidden()).High(DiscSize + 12).Attach(cell);
    }

    /// <summary>
    /// Makes the panel for the chosen day and returns its labels and crowns in parts.
    /// PlayButtonText is created here with the rest but is not placed in this panel; Template puts
    /// it on the play button.
    /// </summary>
    private static Box Results(out DayInfoParts parts)
    {
        var detail = Styles.Detail.In(Palette.QuietInk);
        parts = new DayInfoParts(
            TodayText: Value(Styles.Heading).Left(),
            HasSolvedText: Value(detail).Left(),
            PlayButtonText: Value(MainButtonStyle).Named("Play"),
            ScoreText: Value(detail).Left(),
            MoveText: Value(detail).Left(),
            TimeText: Value(detail),
            UnsolvedCrown: Icon("crown", CrownSize, Palette.Line),
            SolvedCrown: Emblem("crown", CrownSize).Named("Solved_Crown"));
        // The grey and the solved crown share one spot of fixed size, so changing between them
        // does not shift the texts beside it.
        return Inset(Row(
            Overlay().Containing(parts.UnsolvedCrown, parts.SolvedCrown).Sized(CrownSize),
            Stack(
                6,
                parts.TodayText,
                Row(10, parts.HasSolvedText.Growing(), Icon("clock", 38, Palette.QuietInk), parts.TimeText),
                Row(parts.ScoreText, parts.MoveText.Growing())).Growing()));
    }
}
