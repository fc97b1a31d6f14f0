using Solitaire.Scenes;
using Solitaire.Scenes.Game;
using Solitaire.Scenes.Menu;
using Solitaire.Scenes.Shared;

namespace Solitaire;

/// <summary>The way into the game for any host.</summary>
public static class SolitaireGame
{
    /// <summary>What the splash begins with, for a host to show while it makes the application.</summary>
    public static Picture FirstPicture => new SplashFelt();

    /// <summary>Makes the application. Its first frame loads the splash scene.</summary>
    public static Application Start(IHost host, GameServices services) =>
        new(host, [() => SplashScene.Build(services), () => MenuScene.Build(services), () => GameScene.Build(services)]);

    /// <summary>Makes an application in which the deal solver plays, and which asks to quit after its last deal.</summary>
    public static Application StartSolver(IHost host, SolverRun run) => new(host, DeveloperScenes.Solver(run));

    /// <summary>Makes an application that only runs the request tool, and asks to quit when that is done.</summary>
    public static Application StartDealRequests(IHost host, IWebClient web, string endpoint) =>
        new(host, [() => DeveloperScenes.DealRequests(web, endpoint)]);

    /// <summary>Reads the pictures ahead of their first showing; meant for a background thread.</summary>
    public static void PrepareAssets() => Art.Prepare();

    /// <summary>
    /// Builds the menu and the table and throws them away, so that their code is loaded when the player gets there; meant
    /// for a background thread. Neither scene is ever woken, so no service hears of it.
    /// </summary>
    public static void PrepareScenes(IHost host, GameServices services)
    {
        using var application = new Application(
            host, [() => SceneParts.Managers(SilentClient.Instance, SilentClient.Instance, isThrowaway: true)]);
        application.Frame(0);
        MenuScene.Build(services);
        GameScene.Build(services);
    }
}
