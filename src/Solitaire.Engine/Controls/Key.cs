namespace Solitaire.Engine.Controls;

/// <summary>The keys that the game tells apart.</summary>
public enum Key
{
    /// <summary>Not a key of its own, but typed text.</summary>
    Text,
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
