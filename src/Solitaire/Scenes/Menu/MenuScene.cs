/*
 * Puts the menu scene together from its screens. One References object is passed to most of the
 * builders, which store their controllers in it so that screens can reach each other later. The
 * duel search and the tournament share one NetworkChecker, which has its own holder in the scene.
 */
using Solitaire.Scenes.Shared;

namespace Solitaire.Scenes.Menu;

/// <summary>The main menu and everything that can open over it.</summary>
internal static class MenuScene
{
    public static Node Build(GameServices services)
    {
        var references = new References();
        var networkChecker = new NetworkChecker(services);
        return SceneParts.Stage(nameof(MenuScene), references).Containing(
            CalendarScreen.Build(references),
            PrivacyScreen.Build(services.Pages),
            ProfileScreen.Build(references),
            Widgets.Screen(Layers.PopUp, MenuPopUp.Build(references, services.Pages, closesOnBackKey: false)),
            SceneParts.Holder(networkChecker),
            BetDialog.Build(references),
            SearchScreens.Duel(references, networkChecker, Palette.Smoke),
            TournamentView.Build(references, networkChecker),
            MainMenu.Build(references));
    }
}
