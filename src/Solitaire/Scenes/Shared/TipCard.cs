/*
 * Covers the running game with a full-screen card that teaches one tip. Show makes a TipScreen,
 * builds the card and a footer around its Close method, and hands the finished screen to the
 * application. The caller chooses the footer by passing a reward callback or not: a countdown that
 * leads to a collect button, or a plain button. Card draws the tip from the Tips table, whose key
 * also names the texts.
 */
using Solitaire.Scenes.Themes;
using static Solitaire.Scenes.Kit.Widgets;
using static Solitaire.Table.CardType;
using static Solitaire.Table.Rules.CardIdentity;

namespace Solitaire.Scenes.Shared;

/// <summary>The game's own ad: a playing tip on a card that fills the screen, with the game paused beneath it.</summary>
public static class TipCard
{
    private const float CardRadius = 56;
    private const float FooterHeight = 150;
    private const float EntryTime = 0.35f;

    /// <summary>The key of each tip, and the cards that illustrate it; null is a card that lies face down.</summary>
    private static readonly (string Key, (CardType Suit, int Value)?[] Hand)[] Tips =
    [
        ("Tip_Aces", [(Clubs, Ace), (Diamonds, Ace), (Spades, Ace), (Hearts, Ace)]),
        ("Tip_Hidden", [null, null, null, (Diamonds, 9)]),
        ("Tip_Empty_Column", [(Clubs, Jack), (Hearts, Queen), (Spades, King)]),
        ("Tip_Foundations", [(Diamonds, 6), (Clubs, 5), (Hearts, 4), (Spades, 3)]),
        ("Tip_King_Color", [(Clubs, King), (Hearts, King)]),
        ("Tip_Table_First", [null, (Spades, 8), (Hearts, 7)]),
        ("Tip_Draw_Three", [(Hearts, 10), (Clubs, 4), (Diamonds, Queen)]),
        ("Tip_Take_Back", [(Spades, 7), (Diamonds, 6), (Clubs, 5)]),
    ];

    /// <summary>
    /// Indexes run from 0 to TipCount - 1, so 0 to 7 with these eight tips; any other makes the
    /// lookup in Card throw before the game is covered.
    /// </summary>
    public static int TipCount => Tips.Length;

    /// <summary>Covers the game with a tip, and returns the screen, which is destroyed when it closes.</summary>
    /// <param name="tip">Below <see cref="TipCount"/>.</param>
    /// <param name="onClosed">Runs when the player closes it.</param>
    /// <param name="onRewardEarned">If given, the card counts down and then calls this.</param>
    public static Node Show(int tip, Action onClosed, Action? onRewardEarned = null)
    {
        var tipScreen = new TipScreen(onClosed);
        // Either footer closes through tipScreen.Close, which the round button and the back key
        // also use, even during a countdown.
        var footer = onRewardEarned is null ? MainButton("Continue", tipScreen.Close) : Reward(onRewardEarned, tipScreen.Close);
        var content = Stack(
            0,
            RoundButton("Close", "close", tipScreen.Close).OnBackKey().Aligned(Alignment.End),
            Spring(),
            Card(tip),
            Overlay(footer).Wide(ContentWidth).High(FooterHeight).Spaced(top: 64),
            Spring(1.5f));

        var screen = FullScreen(Layers.Ad, content.Padded(44, 40)).Named(nameof(TipCard)).With(tipScreen);
        Application.Current.Cover(screen);
        return screen;
    }

    private static Element Card(int tip)
    {
        // The key Tip_Aces gives the texts Tip_Aces_Title and Tip_Aces.
        var (key, hand) = Tips[tip];
        var face = Stack(
            Badge(),
            new ShadedBox(Palette.FeltLight, Palette.FeltDark, PanelRadius).Spaced(top: 12, bottom: 12).Containing(
                CardFan.Build([.. hand.Select(CardPictureOf)], dealCards: true).Spaced(top: 70, bottom: 40)),
            Text($"{key}_Title", Styles.Title.OfSize(68)).Wrapping(2),
            Text(key, Styles.Body.In(Palette.QuietInk)).Wrapping());
        var card = new Box(Palette.Paper, CardRadius).Wide(ContentWidth).Padded(24, 24).Containing(
            new Box(Palette.Gold, CardRadius - 20) { Outline = 4 },
            Pip("spade", Palette.Ink, Alignment.Start),
            Pip("heart", Palette.Red, Alignment.End),
            face.Spaced(left: 56, top: 28, right: 56, bottom: 120));
        // The card starts 90 pixels low, and OutBack carries it a little past its place before it
        // settles.
        return card.With(new Animator().Entry(() => card.At(0, 90).ShiftTo(Vector2.Zero, EntryTime).Eased(Ease.OutBack)));
    }

    private static Box Badge() => new Box(Palette.GoldWash, Corners.Pill).Padded(36, 14).Centered().Containing(
        Row(14, Emblem("bulb", 56), Text("Tip", Styles.Detail.In(Palette.GoldInk), TextType.UPPER)));

    /// <summary>
    /// One alignment serves both axes: Start is the top left corner and End the bottom right.
    /// </summary>
    private static Image Pip(string suit, Color color, Alignment corner) =>
        Icon(suit, 64, color).Aligned(corner, corner).Spaced(32, 32, 32, 32);

    /// <summary>
    /// Despite the var, this pattern fails on null, which leads to the card back. Tip_Hidden thus
    /// shows three backs and then the nine of diamonds.
    /// </summary>
    private static Picture CardPictureOf((CardType Suit, int Value)? card) => card is var (suit, value)
        ? ThemeCatalogue.Pack.GetCardDesign(0).FaceOf(suit, value)
        : new CardBack(ThemeCatalogue.Pack.GetCardBack(0));

    /// <summary>
    /// The collect button only closes the screen; onEarned goes to RewardCountdown instead. That
    /// component also gets both layers, of which the button starts hidden.
    /// </summary>
    private static Element Reward(Action onEarned, Action close)
    {
        var seconds = Value(MainButtonStyle.OfSize(56));
        var track = ProgressBar(Palette.GlassEdge, 14, out var bar);
        var waiting = Pill(Row(
            Emblem("wand", 96),
            Stack(14, Text("Tip_Reward_Wait", Styles.Detail.InWhite()).Left(), track).Growing().Aligned(y: Alignment.Center),
            new ShadedBox(Palette.GoldLight, Palette.Gold, Corners.Pill).Sized(100).Containing(seconds))).Padded(32, 0);
        // The bar fills by its own animation, so it takes its length from RewardCountdown.Seconds,
        // and linear easing keeps it even with the passing time.
        bar.With(new Animator().Entry(() => bar.Animate(RewardCountdown.Seconds, t => bar.FillAmount = t).Eased(Ease.Linear)));

        var earned = MainButton("Tip_Reward_Collect", close).Hidden();
        return Overlay(waiting, earned).With(new RewardCountdown(seconds, waiting, earned, onEarned));
    }
}
