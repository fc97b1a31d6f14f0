/*
 * Builds the strip that shows an opponent's progress in a duel and stores its BotController in
 * References. The counters and empty slots form one row, and the foundation cards lie over those
 * slots in a second row of the same measures. BotCardsPanel receives both rows and the final
 * score, which share one overlay, while TopPanel receives the counters.
 */
using Solitaire.Scenes.Shared;
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Game;

/// <summary>The opponent's counters and foundations, in the strip under the top bar, which no pile reaches.</summary>
internal static class OpponentBar
{
    private const float Height = 64;
    private const float ChipWidth = 88;
    private const float ChipHeight = 48;
    private const float ChipRadius = 10;
    private const float ChipGap = 8;

    private static readonly Color Band = Color.Rgb(0x5c1422).Faded(0.85f);

    private static TextStyle CounterStyle => Styles.Detail.InWhite().OfSize(30);

    public static Element Build(References references, out Image avatar)
    {
        var suits = Enum.GetValues<CardType>();
        // Names and cards are looked up by the number of the suit, so the values of CardType must
        // run from 0 without gaps.
        Label[] names = [.. suits.Select(suit => Value(Styles.Title.OfSize(34).In(InkOf(suit))))];
        Box[] cards = [.. suits.Select(suit => Card(suit, names[(int)suit]))];
        var slots = Row(ChipGap, [.. suits.Select(suit => Chip(Palette.Glass, Icon(Art.IconOf(suit), 30, Palette.GlassEdge)))]);
        // A clear chip around each card keeps its place in the row while the card is hidden. Four
        // chips of 88 with three gaps of 8 make 376 units, the same as the slots, and both rows
        // end at the right edge, so each card covers its own slot.
        var piles = Row(ChipGap, [.. cards.Select(card => Chip(Color.Clear, card))]).Aligned(Alignment.End);
        var status = Status(slots, out var counters);
        var finalScore = Value(Styles.Strong.In(Palette.GoldLight)).Aligned(Alignment.Start).Hidden().PoppingIn();
        var panel = new BotCardsPanel(cards, names, status, piles, finalScore);
        references.BotOpponentCont = new BotController(panel, counters);

        // The strip begins where the top bar ends, at 116, and reaches down to 180.
        var bar = new Box(Band).Named(nameof(OpponentBar)).High(Height).Aligned(y: Alignment.Start).Spaced(top: TopBar.Height);
        return bar.Padded(24, 0).Hidden().With(panel, counters).Containing(
            Row(12, Showpieces.Portrait(54, out avatar), Overlay(status, piles, finalScore).Growing()));
    }

    private static LinearLayout Status(Element slots, out TopPanel counters)
    {
        var score = Value(CounterStyle);
        var time = Value(CounterStyle, StringHelper.FormatTimeText(0));
        var moves = Value(CounterStyle);
        var scoring = TopBar.WithChanges(score, out var gain, out var loss);
        counters = new TopPanel(moves, score, time, gain, loss);
        // Time and slots have fixed widths. The score gets 1.5 of every 2.5 parts of what is left,
        // or 60 percent, because the texts of its changes need room too.
        return Row(12, scoring.Growing(1.5f), time.Wide(84), moves.Growing(), slots);
    }

    private static Color InkOf(CardType suit) => CardIdentity.ColorOf(suit) == CardColor.Red ? Palette.Red : Palette.Ink;

    private static Box Card(CardType suit, Label name) =>
        Chip(Palette.Paper, Row(2, name, Icon(Art.IconOf(suit), 32, InkOf(suit))).Centered()).Hidden().PoppingIn();

    private static Box Chip(Color color, Element content) =>
        new Box(color, ChipRadius).Sized(ChipWidth, ChipHeight).Containing(content);
}
