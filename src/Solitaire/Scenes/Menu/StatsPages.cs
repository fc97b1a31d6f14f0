/*
 * Builds the tabs, titles and pages of the profile's statistics. The constructor calls Mode for
 * each game mode, Mode calls Page once or twice, and Page turns a list of statistics into three
 * tiles over a column of lines. Along the way every value label is recorded in Slots with its
 * mode, draw rule and statistic, which is how the figures can be filled in later.
 */
using static Solitaire.Player.Profile.Statistic;
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Menu;

/// <summary>The statistics of the profile: for each mode a tab, a title, and pages with three tiles over a list.</summary>
internal sealed class StatsPages
{
    private const int TileCount = 3;
    private const float ListHeight = 748;
    private const float TallestLine = 104;

    /// <summary>
    /// In each of these lists the order is the order on the page, and the first three entries
    /// become the tiles. A list with fewer than three would make the slicing in Page throw.
    /// </summary>
    private static readonly Statistic[] Solo =
    [
        Played, Won, Win_Rate,
        Best_Score, Best_Time, Average_Time, Longest_Time, Total_Time, Best_Moves, Average_Moves, Total_Moves,
        Won_Without_Undo, Current_Streak, Longest_Streak,
    ];

    private static readonly Statistic[] Daily =
        [Bronze_Badges, Silver_Badges, Gold_Badges, Days_Completed, Best_Score, Best_Time, Best_Moves];

    private static readonly Statistic[] Duel =
        [Played, Won, Win_Rate, Best_Score, Current_Streak, Longest_Streak, Gold_Spent, Gold_Earned];

    private static readonly Statistic[] Tournament = [Played, Won, Win_Rate, Second_Place, Gold_Spent, Gold_Earned];

    /// <summary>
    /// Mode adds to Titles, Pages and Slots. That works because property initializers run before
    /// the constructor's body.
    /// </summary>
    public StatsPages() => Modes = new ToggleGroupCustom(
        Mode(GameMode.Winning_Deal, "Winning_Deal", "solvable", Solo, hasDrawRules: true),
        Mode(GameMode.Random, "Random", "dice", Solo, hasDrawRules: true),
        Mode(GameMode.DailyChallenge, "Daily_Challenge", "calendar", Daily, hasDrawRules: true),
        Mode(GameMode.Duel, "Duel", "duel", Duel, hasDrawRules: false),
        Mode(GameMode.Tournament, "Tournament", "trophy", Tournament, hasDrawRules: false));

    public ToggleGroupCustom Modes { get; }

    public Element Titles { get; } = Overlay();

    public Element Pages { get; } = Overlay();

    public List<StatSlot> Slots { get; } = [];

    private static string KeyOf(Statistic statistic) => $"Stat_{statistic}";

    /// <summary>
    /// Only the badge statistics get a picture beside their figure; null leaves the figure alone.
    /// </summary>
    private static string? BadgeOf(Statistic statistic) => statistic switch
    {
        Bronze_Badges => "badge-bronze",
        Silver_Badges => "badge-silver",
        Gold_Badges => "badge-gold",
        _ => null,
    };

    private static Box Tile(StatSlot slot)
    {
        var figure = slot.Text.Themed();
        return Inset(Stack(
                0,
                BadgeOf(slot.Statistic) is { } badge ? Row(12, Emblem(badge, 80), figure) : figure,
                Text(KeyOf(slot.Statistic), Styles.Caption)))
            .Padded(12, 0)
            .High(164);
    }

    private static Element Line(StatSlot slot, float height) => Overlay(
        Row(Text(KeyOf(slot.Statistic), Styles.Body.OfSize(36).In(Palette.QuietInk)).Left().Growing(), slot.Text),
        Divider().Aligned(y: Alignment.End)).High(height);

    private ToggleCustom Mode(GameMode mode, string key, string icon, Statistic[] statistics, bool hasDrawRules)
    {
        var tab = PillTab(key, Titles.Add(Text(key, Styles.Title.OfSize(46)).Left()), color => Icon(icon, 60, color));
        var drawOne = Page(mode, GameType.Draw_1, statistics);
        // Without draw rules both choices show the same page, so the slots of duels and
        // tournaments exist for Draw_1 only.
        return new ToggleCustom(tab, drawOne, hasDrawRules ? Page(mode, GameType.Draw_3, statistics) : drawOne);
    }

    private LinearLayout Page(GameMode mode, GameType gameType, Statistic[] statistics)
    {
        // Long lists shrink to fit: Solo has 14 entries, so 11 lines of 748 / 11 = 68. Daily has 4
        // lines, which could be 187 high but are held to 104.
        var lineHeight = Math.Min(TallestLine, ListHeight / (statistics.Length - TileCount));
        // Select is lazy, and Slot adds to Slots as it runs. Going through tiles or lines a second
        // time would record their slots twice.
        var tiles = statistics[..TileCount].Select(statistic => Tile(Slot(statistic, Styles.Title.OfSize(64))));
        var lines = statistics[TileCount..].Select(statistic => Line(Slot(statistic, Styles.Strong.OfSize(38)), lineHeight));
        var page = Stack(12, Grid(TileCount, 20, tiles), Stack(0, [.. lines]).Padded(8, 0));
        // All pages lie on top of each other and start hidden.
        return Pages.Add(page.Aligned(y: Alignment.Start).Hidden());

        StatSlot Slot(Statistic statistic, TextStyle style)
        {
            Slots.Add(new StatSlot(Value(style).Named(statistic.ToString()), mode, gameType, statistic));
            return Slots[^1];
        }
    }
}
