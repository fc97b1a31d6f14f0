/*
 * Builds the dialog that lists the fee and the prize of each mode in a table. The static texts are
 * set here, while the amounts start as empty labels that are handed to an InfoPanel attached to
 * the dialog.
 */
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Menu;

/// <summary>The table of what each mode costs and pays.</summary>
internal static class InfoDialog
{
    /// <summary>
    /// Headings and amounts share this width, which keeps them in line under each other.
    /// </summary>
    private const float ColumnWidth = 185;
    private const float RowHeight = 116;

    public static Dialog Build(Action onClosed)
    {
        var dialog = new Dialog("Info_Title");
        dialog.OnExited(onClosed);
        // The button only starts the exit animation; onClosed is tied to the dialog's exit
        // instead.
        dialog.AddCloseButton(dialog.Animator.PlayExit);
        dialog.Holding(Stack(
            0,
            Row(16, Spring(), Heading("Info_Fee"), Heading("Prize")),
            SoloLine("Winning_Deal", "solvable", out var winning1, out var winning3),
            Divider(),
            SoloLine("Random", "dice", out var random1, out var random3),
            Divider(),
            SoloLine("Daily_Challenge", "calendar", out var daily1, out var daily3),
            Divider(),
            Line("Duel", "duel", Amount().As(out var duelFee), Amount().As(out var duelReward)),
            Divider(),
            Line("Tournament", "trophy", Amount().As(out var tournamentFee), Amount().As(out var tournamentReward))));
        // The labels go by position: two fees, the solo prizes in pairs of draw one and draw
        // three, then two rewards. A swap would put amounts in the wrong rows.
        return dialog.With(new InfoPanel(
            duelFee, tournamentFee, winning1, winning3, random1, random3, daily1, daily3, duelReward, tournamentReward));
    }

    /// <summary>
    /// Both prizes lie in one cell, so only one should be visible at a time.
    /// </summary>
    private static LinearLayout SoloLine(string key, string icon, out Label drawOne, out Label drawThree) => Line(
        key,
        icon,
        Text("Info_Free", Styles.Detail.In(Palette.QuietInk)).Right(),
        Overlay(drawOne = Amount(), drawThree = Amount()));

    private static Label Heading(string key) => Text(key, Styles.Caption, TextType.UPPER).Right().Wide(ColumnWidth);

    private static Label Amount() => Value(Styles.Strong).Right();

    private static LinearLayout Line(string key, string icon, Element fee, Element reward) => Row(
        16,
        Icon(icon, 60).Themed(),
        Text(key, Styles.Body).Left().Wrapping(2).Growing(),
        fee.Wide(ColumnWidth),
        reward.Wide(ColumnWidth))
        .High(RowHeight);
}
