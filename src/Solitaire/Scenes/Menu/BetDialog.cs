/*
 * Builds the pop-up where a player picks one of three stakes and starts the game. Each offer is a
 * button with a toggle and an empty amount label. The toggle group reports a change of choice to
 * the BetController, which receives those labels, the prize and the title, and is also stored in
 * the references passed in.
 */
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Menu;

/// <summary>The choice of a stake for a duel or a tournament.</summary>
internal static class BetDialog
{
    /// <summary>
    /// Build reads offers 0 to 2, so three entries are needed; an entry's place also names its
    /// button, Bet_0 to Bet_2.
    /// </summary>
    private static readonly string[] Heaps = ["coins-1", "coins-3", "coins-5"];

    public static Canvas Build(References references)
    {
        var dialog = new Dialog(Value(Dialog.TitleStyle).Named("Bet"));
        var popUp = dialog.AsPopUp();
        var prize = Value(Styles.Title.OfSize(76));
        // The array is needed because offers is read several times, and a lazy query would build
        // new buttons on each read.
        var offers = Heaps.Select(Offer).ToArray();
        var choice = new CustomToggleGroup([.. offers.Select(offer => offer.Toggle)]);
        var bets = references.BetCont = new BetController(
            offers[0].Amount, offers[1].Amount, offers[2].Amount, prize, dialog.Title, popUp);
        choice.OnToggleChanged.Raised += bets.ChangeSelectedBet;

        dialog.AddCloseButton(popUp.ClosePopUp);
        dialog.With(choice, bets).Holding(
            Paragraph("Bet_Choose"),
            EvenRow([.. offers.Select(offer => offer.Button)]),
            Inset(Row(Emblem("trophy", 110), Text("Prize", Styles.Heading).Left().Growing(), prize)),
            MainButton("Play", bets.EnterSelectedGameWithBet));
        return Screen(Layers.PopUp, dialog);
    }

    private static (Button Button, CustomToggle Toggle, Label Amount) Offer(string heap, int index)
    {
        var amount = Value(Styles.Heading);
        var chosen = new Box(Palette.GoldWash, PanelRadius).Containing(new Box(Palette.Gold, PanelRadius) { Outline = 7 });
        var face = Stack(12, Emblem(heap, 180), amount).Padded(12, 28);
        // No press handler is given here because Toggle adds its own. The chosen look lies over
        // the plain panel but behind the heap and amount.
        var button = Pressable($"Bet_{index}", null, new Box(Palette.Inset, PanelRadius), chosen, face);
        return (button, Toggle(button, chosen), amount);
    }
}
