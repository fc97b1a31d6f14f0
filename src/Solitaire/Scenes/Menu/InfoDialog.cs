using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Menu;

/// <summary>The table of what each mode costs and pays.</summary>
internal static class InfoDialog
{
    private const float ColumnWidth = 185;
    private const float RowHeight = 116;

    public static Dialog Build(Action onClosed)
    {
        var dialog = new Dialog("Info_Title");
        var soloRewards = new Dictionary<(GameMode, GameType), Label>();
        dialog.OnExited(onClosed);
        dialog.AddCloseButton(dialog.Animator.PlayExit);
        dialog.Holding(Stack(
            0,
            Row(16, Spring(), Heading("Info_Fee"), Heading("Prize")),
            SoloLine("Winning_Deal", "solvable", GameMode.Winning_Deal),
            Divider(),
            SoloLine("Random", "dice", GameMode.Random),
            Divider(),
            SoloLine("Daily_Challenge", "calendar", GameMode.DailyChallenge),
            Divider(),
            Line("Duel", "duel", Amount().As(out var duelFee), Amount().As(out var duelReward)),
            Divider(),
            Line("Tournament", "trophy", Amount().As(out var tournamentFee), Amount().As(out var tournamentReward))));
        return dialog.With(new InfoPanel(soloRewards, duelFee, tournamentFee, duelReward, tournamentReward));

        Element SoloLine(string key, string icon, GameMode mode) => Line(
            key,
            icon,
            Text("Info_Free", Styles.Detail.In(Palette.QuietInk)).Right(),
            Overlay(soloRewards[(mode, GameType.Draw_1)] = Amount(), soloRewards[(mode, GameType.Draw_3)] = Amount()));
    }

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
