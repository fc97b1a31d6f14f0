using Solitaire.Scenes;
using Solitaire.Scenes.Game;
using Solitaire.Scenes.Menu;

namespace Solitaire;

/// <summary>The way into the game for any host.</summary>
public static class SolitaireGame
{
    /// <summary>Makes the application. Its first frame loads the splash scene.</summary>
    public static Application Start(IHost host, GameServices services) =>
        new(host, [() => SplashScene.Build(services), () => MenuScene.Build(services), () => GameScene.Build(services)]);

    /// <summary>Reads the pictures ahead of their first showing; meant for a background thread.</summary>
    public static void PrepareAssets() => Art.Prepare();
}
