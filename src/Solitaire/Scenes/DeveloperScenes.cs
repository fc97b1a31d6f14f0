using Solitaire.Scenes.Game;
using Solitaire.Scenes.Shared;

namespace Solitaire.Scenes;

/// <summary>The scenes of the developers' tools. They have no ads, wand or menu, and touch nothing of the player's.</summary>
internal static class DeveloperScenes
{
    /// <summary>Every scene after the first is the table.</summary>
    public static IReadOnlyList<Func<Node>> Solver(SolverRun run) =>
        [SolverStart, .. Enumerable.Repeat(() => SolverTable(run), Constants.GAME_SCENE_INDEX)];

    public static Node DealRequests(IWebClient web, string endpoint) => SceneParts.Holder(new DeckRequesterDummy(web, endpoint));

    private static Node SolverStart() => new Node(nameof(SolverStart)).Containing(
        SceneParts.Managers(SilentClient.Instance, SilentClient.Instance, isThrowaway: true),
        SceneParts.Holder(new SolverStartUp()));

    private static Node SolverTable(SolverRun run)
    {
        var moveFinder = new MoveFinder(run.IsEasyMode);
        var references = new References { BotDeckSolver = new BotPlayer(run, moveFinder) };
        return SceneParts.Stage(nameof(SolverTable), references, hasAds: false).Containing(
            SceneParts.Holder(references.BotDeckSolver).With(moveFinder),
            CardTable.Build(references, out var table, out var stockBlocker),
            GameScreen.Build(references, table, stockBlocker, wandButton: out _),
            HintViews.Build(references));
    }
}
