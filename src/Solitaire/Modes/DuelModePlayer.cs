namespace Solitaire.Modes;

/// <summary>A side of a duel.</summary>
public enum DuelModePlayer
{
    None,
    Player,
    Bot,
}
