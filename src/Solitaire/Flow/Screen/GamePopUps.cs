namespace Solitaire.Flow.Screen;

/// <summary>The game screen's own pop-ups, their canvas, and the two buttons of which its menu shows one.</summary>
public sealed record GamePopUps(
    Canvas Canvas,
    PopUpLite Menu,
    Button GameMenuNewGameButton,
    Button GameMenuDailyButton,
    PopUpLite ExitPopup,
    PopUpLite DuelExitPopup,
    PopUpLite TournamentExitPopup);
