using Solitaire.Scenes.Shared;

namespace Solitaire.Scenes.Game;

/// <summary>The table and everything that can open over it.</summary>
internal static class GameScene
{
    public static Node Build(GameServices services)
    {
        var references = new References();
        return SceneParts.Stage(nameof(GameScene), references);
    }
}
