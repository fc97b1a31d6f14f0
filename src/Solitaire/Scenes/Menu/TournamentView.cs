/*
 * Builds the layer that covers the menu during a tournament, with its four views: the search, the
 * bracket, the victory and the defeat. Each starts hidden, as does the dark box around them, and
 * all four go to a TournamentScreen together with the labels and bracket parts it works on. That
 * controller is stored in the references and attached to the box.
 */
using Solitaire.Scenes.Shared;
using static Solitaire.Scenes.Kit.Widgets;
using static Solitaire.Scenes.Shared.Showpieces;

namespace Solitaire.Scenes.Menu;

/// <summary>What covers the menu during a tournament: the wait, the bracket, and the victory or the defeat.</summary>
internal static class TournamentView
{
    public static Canvas Build(References references, NetworkChecker networkChecker)
    {
        var search = SearchScreens.Waiting("Tournament", Emblem("trophy", 400).PoppingIn(), out var searchText).Hidden();
        var bracket = new Bracket();
        var title = Value(Styles.Title.OfSize(92).InWhite()).Wide(ContentWidth).Centered().At(0, -790);
        var board = Overlay(bracket, title).Named("Bracket").Hidden();
        // The lambda reads TournamentCont at the press, as the controller is made below and needs
        // this view first.
        var victory = Victory(() => references.TournamentCont.OnTournamentCancelled(), out var prize);
        var defeat = Defeat(out var medal);

        // The bracket's pairs are split by round. Single throws unless the last round has exactly
        // one pair.
        references.TournamentCont = new TournamentScreen(
            defaultAvatarSprite: Art.UnknownAvatar,
            searchScreen: search,
            tournamentScreen: board,
            winBackground: victory,
            lostTournamentScreen: defeat,
            secondPlaceMedal: medal,
            searchText: searchText,
            tournamentInfoText: title,
            gamePrize: prize,
            networkChecker: networkChecker,
            firstRoundPairs: bracket.PairsByRound[0],
            secondRoundPairs: bracket.PairsByRound[1],
            finalPair: bracket.PairsByRound[TournamentInfo.LastRound].Single(),
            winnerAvatar: bracket.WinnerAvatar,
            roundLines: bracket.RoundLines,
            nextRoundColor: Palette.GoldLight);
        // Later children lie over earlier ones, so the bracket is drawn over the victory's rays.
        // Blocking keeps presses from reaching the menu underneath.
        var view = new Box(Palette.Smoke).Blocking().Hidden().Containing(victory, board, search, defeat);
        return Screen(Layers.Screen, view.With(references.TournamentCont));
    }

    private static Element Victory(Action onClose, out Label prize) => Overlay(
        Rays(1300, Palette.GoldLight.Faded(0.55f)).At(0, Bracket.WinnerY - 90),
        CoinShower(),
        new Box(Palette.Paper, Corners.Pill).Sized(280, TouchSize).At(0, Bracket.FinalY).PoppingIn(0.3f)
            .Containing(prize = Value(Styles.Title.OfSize(54))),
        MainButton("Continue", onClose).Wide(640).At(0, 810))
        .Hidden();

    private static LinearLayout Defeat(out Image medal)
    {
        var trophy = Emblem("trophy", 400);
        trophy.Color = Color.Rgb(0x8d93a8);
        // On entry the trophy is set upright, waits 0.3 seconds and tips by 20 degrees in 0.7.
        // Without the reset to 0, a second entry would start from the tipped position.
        trophy.With(new Animator().Entry(() => trophy.Rotated(0).RotateTo(-20, 0.7f).Eased(Ease.OutBack).Delayed(0.3f)));
        return Stack(
            44,
            Overlay(trophy, medal = Emblem("medal", 300).At(130, 60).Hidden().PoppingIn(0.7f)),
            Text("Tournament_Lost", Styles.Title.OfSize(92).InWhite()).Wrapping(2),
            Text("Tournament_Lost_Detail", Styles.Heading.In(Palette.QuietWhite)).Wrapping())
            .Wide(ContentWidth)
            .Centered()
            .Hidden();
    }
}
