/*
 * Assembles the views of a match and hands the parts that change to DuelController and
 * DuelResultPopUp. Build makes the views first, because the controller takes them in its
 * constructor, and then stores the controller in references before SearchScreens is given them.
 * The opponent's picture appears both in the bar and in the result, so both images go to the
 * controller.
 */
using Solitaire.Scenes.Shared;
using static Solitaire.Scenes.Kit.Widgets;
using static Solitaire.Scenes.Shared.Showpieces;

namespace Solitaire.Scenes.Game;

/// <summary>What a match adds to the table: the opponent's bar, the countdown, the search and the two ways it can end.</summary>
internal static class DuelScreen
{
    /// <summary>The room that a notice leaves at the bottom of the screen to stay clear of the countdown.</summary>
    public const float CountdownClearance = CountdownMargin + CountdownHeight + 12;

    /// <summary>
    /// The bottom bar's top is at 24 + 180 = 204, so the countdown starts 10 above it. With its own
    /// height and 12 to spare, notices begin at 296.
    /// </summary>
    private const float CountdownMargin = 214;
    private const float CountdownHeight = 70;
    private const float PortraitSize = 230;

    private static readonly Color SearchVeil = Color.Rgb(0x061a14).Faded(0.96f);

    public static Node Build(References references, GameServices services)
    {
        var networkChecker = new NetworkChecker(services);
        var opponentBar = OpponentBar.Build(references, out var barAvatar);
        var countdown = Countdown(out var timeLeft);
        var result = Result(out var resultPopUp, out var resultAvatar);
        var connectionLost = new Dialog("Connection_Lost_Title")
            .Holding(Icon("offline", 190).Themed(), Paragraph("Connection_Lost"));
        references.DuelCont = new DuelController(
            timeLeft, countdown, [barAvatar, resultAvatar], resultPopUp, connectionLost, networkChecker);

        // BotOpponentCont is read here, so it must be set by now.
        return new Node(nameof(DuelScreen)).With(networkChecker, references.BotOpponentCont, references.DuelCont).Containing(
            Screen(Layers.Hud + 1, opponentBar, countdown),
            SearchScreens.Duel(references, networkChecker, SearchVeil),
            Screen(Layers.Blocker, result, connectionLost));
    }

    /// <summary>It fits between the longest column and the bottom bar.</summary>
    private static Box Countdown(out LocalizedScriptedUIText timeLeft) => new Box(Palette.Red, Corners.Pill)
        .Named("Countdown").Sized(ContentWidth, CountdownHeight).Aligned(y: Alignment.End).Spaced(bottom: CountdownMargin)
        .Padded(32, 0)
        .Containing(
            Icon("clock", 44).Aligned(Alignment.Start),
            ScriptedText(Styles.Detail.InWhite(), out timeLeft).Spaced(left: 56, right: 56))
        .Hidden()
        .PoppingIn();

    private static Dialog Result(out DuelResultPopUp popUp, out Image opponentAvatar)
    {
        // The title is made as a value label, like the scores, and goes to the pop-up with them.
        var dialog = new Dialog(Value(Dialog.TitleStyle).Named("Duel_Result"));
        var player = Contestant("You", PlayerPortrait(PortraitSize), out var playerScore, out var playerHonours);
        var opponentPortrait = Portrait(PortraitSize, out opponentAvatar);
        var opponent = Contestant("Opponent", opponentPortrait, out var opponentScore, out var opponentHonours);
        var prize = Value(Styles.Title.OfSize(76)).PoppingIn(0.5f);
        var coins = dialog.Add(CoinShower().Hidden());
        // Moves the shower from last place to second, so the dialog's later children, what Holding
        // adds included, come after it and are drawn above it.
        coins.SetSiblingIndex(1);
        // The coins count among the player's honours only, so they don't fall when the opponent
        // wins.
        popUp = dialog.Attach(
            new DuelResultPopUp(dialog.Title, prize, playerScore, opponentScore, [coins, .. playerHonours], opponentHonours));
        return dialog.Holding(
            Row(0, player.Growing(), Emblem("versus", 150).At(0, -50), opponent.Growing()),
            Inset(Row(Text("Prize", Styles.Heading).Left().Growing(), prize)));
    }

    /// <summary>One side of the result. Its honours are shown if it has won.</summary>
    private static LinearLayout Contestant(string nameKey, Element portrait, out Label score, out Node[] honours)
    {
        var rays = Rays(450, Palette.Gold).Hidden();
        // Raised by 138, a little more than half of the portrait's 230, so it sits around the
        // portrait's upper edge.
        var crown = Emblem("crown", 130).At(0, -PortraitSize * 0.6f).Hidden().PoppingIn(0.3f);
        honours = [rays, crown];
        return Stack(
            10,
            Overlay(rays, portrait, crown).Spaced(top: 70, bottom: 10),
            Text(nameKey, Styles.Detail.In(Palette.QuietInk)),
            score = Value(Styles.Title.OfSize(96)));
    }
}
