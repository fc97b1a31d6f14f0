namespace Solitaire.Engine.Controls;

/// <summary>A key going down, or with <see cref="Key.Text"/> a piece of typed text.</summary>
public readonly record struct Keystroke(Key Key, string Text = "");
