/*
 * Builds the whole tree in its constructor from the Tiers table, with positions measured from the
 * middle and y growing downwards. AddPair makes the two sides of a match and hands their avatars,
 * animators, lines and marks to a TournamentPairUI, left side first. AddRoundLines then joins each
 * round to the next. The final needs no such line, since its own two elbows end at the winner's
 * place.
 */
using static Solitaire.Scenes.Kit.Widgets;
using static Solitaire.Scenes.Shared.Showpieces;

namespace Solitaire.Scenes.Menu;

/// <summary>The tournament's tree: eight players along the bottom, and lines that lead up to the winner's place.</summary>
internal sealed class Bracket : Element
{
    public const float WinnerY = -280;
    public const float FinalY = 50;

    private const float FirstPairPitch = 260;
    private const float LineWidth = 8;

    private static readonly Color UnlitLine = Color.White.Faded(0.3f);
    private static readonly Color LoserShade = Color.Rgb(0x6f7680);

    /// <summary>
    /// Rows run from the first round up to the final. Each later Reach is half the distance between
    /// the pairs below, so a player stands right above the match that leads there: second-round
    /// sides lie at -390, -130, 130 and 390, just like the first-round pairs.
    /// </summary>
    private static readonly Tier[] Tiers =
    [
        new(Pairs: 4, Y: 616, Reach: 61, Portrait: 116, JoinY: 500, Versus: 80),
        new(Pairs: 2, Y: 354, Reach: FirstPairPitch / 2, Portrait: 156, JoinY: 218, Versus: 100),
        new(Pairs: 1, Y: FinalY, Reach: FirstPairPitch, Portrait: 200, JoinY: WinnerY, Versus: 170),
    ];

    private readonly Element _lines = new();

    public Bracket()
    {
        // Added before the portraits, so that they cover the ends of the lines.
        Add(_lines);
        PairsByRound = [.. Tiers.Select(tier => Enumerable.Range(0, tier.Pairs).Select(index => AddPair(tier, index)).ToArray())];
        // Zip stops before the final, which leaves four lines from the first round followed by two
        // from the second.
        RoundLines = [.. Tiers.Zip(Tiers.Skip(1)).SelectMany(step => AddRoundLines(step.First, step.Second))];
        this.Containing(
            new Box(Palette.Gold, Corners.Pill).Sized(280).At(0, WinnerY).Containing(Portrait(252, out var winner)),
            Emblem("trophy", 230).At(0, WinnerY - 236));
        WinnerAvatar = winner;
    }

    public IReadOnlyList<TournamentPairUI[]> PairsByRound { get; }

    /// <summary>The line from each match to its winner's next place, round by round.</summary>
    public IReadOnlyList<Graphic> RoundLines { get; }

    public Image WinnerAvatar { get; }

    private static Element PlayerMark(float side) => Overlay(
        new Box(Palette.Gold, Corners.Pill) { Outline = 9 }.Sized(side + 6),
        new Box(Palette.Gold, Corners.Pill).Padded(18, 2).Centered().At(0, side / 2).Containing(
            Text("You", Styles.Strong.OfSize(Styles.SmallestSize).In(Palette.GoldInk), TextType.UPPER)))
        .Wide(2 * side)
        .Hidden();

    private TournamentPairUI AddPair(Tier tier, int index)
    {
        var x = tier.XOf(index);
        Side[] sides = [AddSide(tier, x, direction: -1), AddSide(tier, x, direction: 1)];
        // Other rounds show it where the lines meet, but the final's JoinY is the winner's place,
        // so there it stands between the finalists.
        var versus = Add(Emblem("versus", tier.Versus).At(x, tier.Pairs == 1 ? tier.Y : tier.JoinY).Hidden().PoppingIn());
        return Attach(new TournamentPairUI(
            playerAvatars: [.. sides.Select(side => side.Avatar)],
            avatarAnimators: [.. sides.Select(side => side.Animator)],
            winnerLines: [.. sides.Select(side => side.Line)],
            localPlayerIcons: [.. sides.Select(side => side.Mark)],
            versusIcon: versus,
            looserColor: LoserShade,
            winnerLineColor: Palette.GoldLight));
    }

    private Side AddSide(Tier tier, float pairX, int direction)
    {
        // The extra half line width centres the strokes on the portrait and on JoinY. In the first
        // round the elbow is 65 by 120: it spans 496 to 616 in height, and its inner end stops at
        // the pair's middle, where its twin begins.
        var elbow = new Elbow(new Vector2(tier.Reach, tier.Y - tier.JoinY) + new Vector2(LineWidth / 2), IsLeft: direction < 0);
        var line = new Image(elbow) { Color = UnlitLine }.Sized(elbow.Size.X, elbow.Size.Y);
        _lines.Add(line.At(pairX + (direction * elbow.Size.X / 2), tier.Y - (elbow.Size.Y / 2)));

        var mark = PlayerMark(tier.Portrait);
        // The mark is inside the portrait's element, so it moves and scales with it on arrival.
        var place = Add(Portrait(tier.Portrait, out var avatar).At(pairX + (direction * tier.Reach), tier.Y).Containing(mark));
        var animator = place.Attach(new Animator().State(TournamentPairUI.ArrivalState, () => Pop(place, from: 0.3f)));
        return new Side(avatar, animator, line, mark);
    }

    /// <summary>
    /// Each line ends at the top edge of the elbows' bar, because overlapping translucent strokes
    /// would show brighter. From the first round it is 146 high and centred on 423, so it spans 350
    /// to 496.
    /// </summary>
    private IEnumerable<Box> AddRoundLines(Tier from, Tier to) => Enumerable.Range(0, from.Pairs).Select(index =>
        _lines.Add(new Box(UnlitLine).Sized(LineWidth, from.JoinY - to.Y)
            .At(from.XOf(index), (from.JoinY + to.Y - LineWidth) / 2)));

    /// <summary>A round's row. A pair's sides stand <c>Reach</c> from its middle, and their lines meet at <c>JoinY</c>.</summary>
    private sealed record Tier(int Pairs, float Y, float Reach, float Portrait, float JoinY, float Versus)
    {
        /// <summary>
        /// Spreads the pairs evenly around zero; halving their number doubles the pitch. Four pairs
        /// lie at -390, -130, 130 and 390, two at -260 and 260, and one at 0.
        /// </summary>
        public float XOf(int pair) => (pair - ((Pairs - 1) / 2f)) * FirstPairPitch * Tiers[0].Pairs / Pairs;
    }

    private sealed record Side(Image Avatar, Animator Animator, Image Line, Element Mark);

    /// <summary>A line that rises along one edge and turns inwards along the top.</summary>
    private sealed record Elbow(Vector2 Extent, bool IsLeft) : Picture
    {
        public override Vector2 Size => Extent;

        /// <summary>
        /// Opaque white lets the image's Color set the tint, and keeps the corner even although
        /// both strokes fill it.
        /// </summary>
        public override void Paint(Painter painter)
        {
            painter.FillBox(new Rect(IsLeft ? 0 : Size.X - LineWidth, 0, LineWidth, Size.Y), 0, Color.White, Color.White);
            painter.FillBox(new Rect(0, 0, Size.X, LineWidth), 0, Color.White, Color.White);
        }
    }
}
