namespace Solitaire.Flow.Screen;

/// <summary>The pieces of the game screen that its <see cref="CanvasController"/> switches.</summary>
public sealed class GameScreenParts
{
    public required TopPanel TopPanel { get; init; }

    public required Element BottomPanel { get; init; }

    public required ButtonSet NormalModeButtons { get; init; }

    public required ButtonSet DuelModeButtons { get; init; }

    public required Button AutoCompleteButton { get; init; }

    public required NoMovesPanel NoMovesLeftPanel { get; init; }

    public required DailyLabel DailyLabel { get; init; }

    public required GamePopUps PopUps { get; init; }

    /// <summary>Covers the stock button.</summary>
    public required Element NewCardButtonBlocker { get; init; }

    /// <summary>Covers the bottom panel.</summary>
    public required Element InteractionBlocker { get; init; }

    /// <summary>Covers the whole screen.</summary>
    public required Node TouchBlocker { get; init; }

    /// <summary>Fills the screen after a win, so that a tap anywhere brings the result.</summary>
    public required Button ShowGameEndButton { get; init; }

    public required Element TapContinuePanel { get; init; }

    public required Node GameEndPopUpParent { get; init; }

    public required Func<GameEndController> NormalGameEndScreen { get; init; }

    public required Func<GameEndController> DailyChallengeGameEndScreen { get; init; }
}
