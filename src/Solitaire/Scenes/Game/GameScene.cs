/*
 * Puts the whole game scene together. The parts share one References, which the builders fill and
 * read as they go, so the order of the arguments matters: CardTable yields the table and the stock
 * blocker for later builders, and GameScreen yields the wand button that WandViews needs.
 */
using Solitaire.Scenes.Shared;

namespace Solitaire.Scenes.Game;

/// <summary>The table and everything that can open over it.</summary>
internal static class GameScene
{
    public static Node Build(GameServices services)
    {
        var references = new References();
        // Built ahead of the stage because GameScreen takes it as one more dialog.
        var settings = MenuPopUp.Build(references, services.Pages, closesOnBackKey: true);
        return SceneParts.Stage(nameof(GameScene), references, closesOnBackKey: true).Containing(
            SceneParts.Holder(new GoogleRateUs(services.Reviews)).With(references.RateCont = new RateUsController()),
            CardTable.Build(references, out var table, out var stockBlocker),
            EndAnimations.Build(references),
            CalendarScreen.Build(references, closesOnBackKey: true, onGameDropped: table.ExitToMainMenu),
            GameScreen.Build(references, table, stockBlocker, out var wandButton, settings),
            DuelScreen.Build(references, services),
            HintViews.Build(references),
            WandViews.Build(references, wandButton));
    }
}
