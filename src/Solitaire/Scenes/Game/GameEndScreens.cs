/*
 * Builds the dialogs that show the score, the moves, the time and the prize of a won game. Normal
 * and Daily both start from Result, which lays out the shared lines and hands back the labels as
 * GameEndParts. They attach a GameEndController to the dialog and only then add the buttons,
 * because the buttons call methods of that controller. The daily version also gives the controller
 * a DailyEndParts, while the normal one passes null.
 */
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Game;

/// <summary>The two templates of the result of a won game. Both start hidden.</summary>
internal static class GameEndScreens
{
    private const float RowHeight = 92;
    private const float BonusWidth = 250;
    private const float CrownSize = 210;
    /// <summary>
    /// The banner grows for this whole time and the record fades in during the first half of it, so
    /// at 0.35 s it is fully opaque after 0.175 s.
    /// </summary>
    private const float RecordEntryTime = 0.35f;

    /// <summary>
    /// Controller converts these names one for one, so the controller receives the sounds in this
    /// order and a swap here would swap them there.
    /// </summary>
    private static readonly string[] Clips = ["result-open", "result-bonus", "result-total"];

    public static GameEndController Normal()
    {
        var dialog = Result(out var parts);
        var screen = dialog.Attach(Controller(parts, daily: null));
        dialog.Holding(Stack(
            MainButton("New_Game", screen.OnNewGamePressed),
            EvenRow(QuietButton("Restart", screen.OnRestartPressed), QuietButton("Menu", screen.OnMenuPressed))));
        return screen;
    }

    public static GameEndController Daily()
    {
        var dialog = Result(out var parts);
        var day = Row(14, Value(Styles.Body.In(Palette.QuietInk)).As(out var solved), Value(Styles.Heading).As(out var date));
        var allSolved = Inset(Row(Emblem("badge-gold", 96), Text("Daily_All_Solved", Styles.Detail).Wrapping().Left().Growing()));
        // The same label goes into DailyEndParts and onto the main button, which lets the
        // controller change the caption of a button that it does not hold.
        var nextText = Value(MainButtonStyle).Named("PlayNextDeal");
        var daily = new DailyEndParts(solved, date, nextText, allSolved);
        var screen = dialog.Attach(Controller(parts, daily));

        // Result has already filled the body, so the line with the day is moved to index 0 to
        // stand above the score. The negative spacing pulls it closer to its neighbours.
        dialog.Body.Add(day.Spaced(top: -16, bottom: -12)).SetSiblingIndex(0);
        dialog.Holding(Stack(
            allSolved,
            MainButton(nextText, screen.OnPressedNextDeal),
            Row(
                16,
                QuietButton("Restart", screen.OnRestartPressed).Growing(),
                QuietButton("Calendar_Button", screen.OnDailyCalendarPressed).Growing(),
                QuietButton("Menu", screen.OnMenuPressed).Growing())));
        return screen;
    }

    private static GameEndController Controller(GameEndParts parts, DailyEndParts? daily) =>
        new(parts, daily, Application.Current.Mixer, Array.ConvertAll(Clips, SoundLibrary.Get));

    private static Dialog Result(out GameEndParts parts)
    {
        var scoreStyle = Styles.Title.OfSize(150);
        // The running and the final score share one style and one place in the overlay below, so
        // one can take over from the other without a jump. Only the final one starts hidden.
        parts = new GameEndParts(
            NewRecordObjects: NewRecord().As(out var newRecord),
            MovesTextEnd: Value(Styles.Strong),
            TimesTextEnd: Value(Styles.Strong),
            PrizeText: Value(Styles.Strong),
            ScoreTextEnd: Value(scoreStyle).Named("Running_Score"),
            ScoreFinalText: Value(scoreStyle).Named("Final_Score").Hidden(),
            MoveBonusScore: Bonus(),
            TimeBonusScore: Bonus());

        // The banner of a new record covers the caption, so that nothing moves when it appears.
        var score = Overlay(
            Text("Result_Score", Styles.Detail.In(Palette.QuietInk)).High(72).Aligned(y: Alignment.End),
            newRecord,
            Emblem("crown", CrownSize).Aligned(y: Alignment.Start),
            Overlay(parts.ScoreTextEnd, parts.ScoreFinalText).Spaced(top: CrownSize - 30, bottom: 72));
        // Of the 440 units, the score text leaves 210 - 30 = 180 free at the top for the crown and
        // 72 at the bottom for the caption, which gives 440 - 180 - 72 = 188 for digits of size
        // 150.
        return new Dialog("Result_Title").Holding(
            score.High(440),
            Stack(
                0,
                Line("Result_Moves", parts.MovesTextEnd, BonusCell(parts.MoveBonusScore)),
                Divider(),
                Line("Result_Time", parts.TimesTextEnd, BonusCell(parts.TimeBonusScore)),
                Divider(),
                Line("Result_Prize", parts.PrizeText)));
    }

    /// <summary>
    /// It starts at scale 0 instead of hidden, so it stays active and shows as soon as its scale is
    /// raised.
    /// </summary>
    private static Label Bonus() => Value(Styles.Strong).Themed().Scaled(0);

    /// <summary>
    /// The fixed width keeps the moves and the time in one column, whatever the length of the bonus
    /// beside them.
    /// </summary>
    private static Element BonusCell(Label bonus) => Overlay(bonus.Aligned(Alignment.End)).Wide(BonusWidth);

    private static LinearLayout Line(string key, params Element[] values) =>
        Row([Text(key, Styles.Body.In(Palette.QuietInk)).Left().Growing(), .. values]).High(RowHeight);

    private static Element NewRecord()
    {
        var style = Styles.Strong.OfSize(34).In(Palette.GoldInk);
        var prize = Value(style, $"+{StringHelper.FormatPrize(Constants.HIGHSCORE_PRIZE)}");
        var banner = new Box(Palette.GoldLight, Corners.Pill).Padded(44, 0).High(72).Aligned(Alignment.Center, Alignment.End)
            .Containing(Row(20, Text("New_Record", style, TextType.UPPER), prize));
        var rays = new Image(Art.Emblem("rays")) { Color = Palette.Gold }.Sized(300)
            .With(new RotationEffect(20, isClockWise: true));
        // The rays are centred in a strip as high as the crown and at the same top edge, so they
        // spread evenly around it although they are larger, 300 against 210.
        var record = Overlay(Overlay(rays).High(CrownSize).Aligned(y: Alignment.Start), banner).Hidden();
        // The start values are set inside the entry, so they apply again whenever it runs.
        return record.With(new Animator().Entry(() => record.Faded(0).Sequence()
            .Then(record.FadeTo(1, RecordEntryTime / 2))
            .Join(banner.Scaled(0.6f).ScaleTo(1, RecordEntryTime).Eased(Ease.OutBack))));
    }
}
