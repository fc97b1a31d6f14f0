namespace Solitaire.Flow.Screen;

/// <summary>The notice that the game is stuck, with its two ways out.</summary>
public sealed record NoMovesPanel(Element Panel, Button Undo, Button NewGame);
