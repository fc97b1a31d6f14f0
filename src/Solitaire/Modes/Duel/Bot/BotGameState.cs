namespace Solitaire.Modes.Duel.Bot;

/// <summary>How the opponent's game stands after a turn.</summary>
public enum BotGameState
{
    Playing,
    Won,
    Stuck,
}
