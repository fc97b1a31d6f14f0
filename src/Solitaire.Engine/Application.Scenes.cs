namespace Solitaire.Engine;

public sealed partial class Application
{
    private readonly IReadOnlyList<Func<Node>> _scenes;
    private Node? _scene;
    private int? _pendingScene = 0;
    private bool _isSceneNew;

    /// <summary>Raised with the scene's index after its objects woke and before their first frame.</summary>
    public Signal<int> SceneLoaded { get; } = new();

    /// <summary>The top of the tree: the current scene and the objects that outlive scenes.</summary>
    public Node Root { get; } = Node.CreateRoot();

    /// <summary>The top of the current scene. What is added to it is destroyed with it.</summary>
    public Node Scene => _scene ?? throw new InvalidOperationException("No scene has been loaded yet.");

    public int SceneIndex { get; private set; }

    /// <summary>
    /// Replaces the current scene at the end of this frame. It stands still until then, so that nothing in it can undo what
    /// has been prepared for the next one.
    /// </summary>
    public void LoadScene(int index) => _pendingScene = index;

    private bool IsBeingLeft(Node node) => _pendingScene is not null && _scene is not null && node.IsWithin(_scene);

    private void LoadPendingScene()
    {
        // A scene may send the player on while it wakes; it is then left before its first frame.
        while (_pendingScene is { } index)
        {
            _pendingScene = null;
            _scene?.DestroyNow();
            SceneIndex = index;
            _scene = _scenes[index]();
            Root.Add(_scene);
            _isSceneNew = true;
            Guard(index, SceneLoaded.Raise);
        }
    }
}
