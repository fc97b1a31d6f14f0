/*
 * Builds the daily reward pop-up, with a tile per day and a collect button, and a countdown timer
 * that the caller places elsewhere. TileOf makes each tile and keeps hold of its labels and due
 * mark. Build passes these to DailyRewardPopup as lists in day order, then gives that pop-up and
 * the timer's text and bar to a DailyRewardController, which it also stores in the shared
 * references.
 */
using Solitaire.Scenes.Shared;
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Menu;

/// <summary>The pop-up with the five gifts of the streak, and the countdown to the next one.</summary>
internal static class DailyReward
{
    /// <summary>
    /// Days 0 to 2 fill the first row and the rest the second. TileOf reads the same number to draw
    /// the second row's coins at 200 instead of 160.
    /// </summary>
    private const int TilesInFirstRow = 3;
    private const float TileGap = 20;

    private static readonly Color Reached = Color.Rgb(0x00ff00);

    public static Node Build(References references, out Element timer)
    {
        Tile[] tiles = [.. Enumerable.Range(0, DailyRewards.DayCount).Select(TileOf)];
        Element[] views = [.. tiles.Select(tile => tile.View.Growing())];
        var dialog = new Dialog("Daily_Reward_Title");
        // The lists are matched by day, except the wand labels: OfType drops the nulls, so if only
        // days 2 and 4 had wands, entry 0 would belong to day 2.
        var popUp = dialog.AsPopUp(new DailyRewardPopup(
            dialog.Animator,
            rewardTitles: [.. tiles.Select(tile => tile.Title)],
            rewardNumbers: [.. tiles.Select(tile => tile.Gold)],
            magicWandNumbers: [.. tiles.Select(tile => tile.Wands).OfType<Label>()],
            dueMarks: [.. tiles.Select(tile => tile.DueMark)],
            Reached));
        // The timer comes before the controller, which needs its text and bar.
        timer = Timer(out var timerText, out var bar);
        var reward = references.DailyRewardCont = new DailyRewardController(timerText, popUp, bar);
        dialog.Holding(
            Paragraph("Daily_Reward_Info"),
            Stack(TileGap, Row(TileGap, views[..TilesInFirstRow]), Row(TileGap, views[TilesInFirstRow..])),
            MainButton("Collect", reward.OnCollectButtonClicked).OnClick(popUp.ClosePopUp));
        return SceneParts.Holder(reward).Containing(Screen(Layers.Daily, dialog));
    }

    /// <summary>The tiles are dark, or the green of a day that has been reached could not be read.</summary>
    private static Tile TileOf(int day)
    {
        var amountStyle = Styles.Detail.InWhite();
        var amounts = Row(8, Value(amountStyle).As(out var gold)).High(52);
        // Stays null on a day without wands, and the row then shows the gold alone.
        Label? wands = null;
        if (DailyRewards.WandsOf(day) > 0)
        {
            amounts.Containing(wands = Value(amountStyle), Icon("wand", 42, Palette.GoldLight));
        }

        var dueMark = Overlay(new Box(Palette.Gold, PanelRadius) { Outline = 7 }, Emblem("glow", 250));
        var title = Value(Styles.Strong.InWhite());
        var view = new Box(Palette.Ink, PanelRadius).Containing(
            dueMark,
            Stack(10, title, Emblem($"coins-{day + 1}", day < TilesInFirstRow ? 160 : 200), amounts).Padded(10, 26));
        return new Tile(view, title, gold, wands, dueMark);
    }

    private static Box Timer(out Label text, out Box bar) =>
        Pill(Row(
                18,
                Emblem("gift", 64),
                Stack(8, text = Value(Styles.Detail.InWhite()).Left(), ProgressBar(Palette.GlassEdge, 10, out bar)).Growing()))
            .Named("Daily_Reward_Timer")
            .Padded(30, 0)
            .Sized(380, 108);

    /// <summary>One day's gift. A day without wands has no number for them.</summary>
    private sealed record Tile(Box View, Label Title, Label Gold, Label? Wands, Node DueMark);
}
