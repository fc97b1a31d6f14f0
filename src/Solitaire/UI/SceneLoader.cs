namespace Solitaire.UI;

/// <summary>Marks the node that takes the application on to its next scene. It has no behaviour of its own.</summary>
public sealed class SceneLoader : Component;
