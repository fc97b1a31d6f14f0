namespace Solitaire.Table;

/// <summary>The kind of game. Numbers are stored in the save file and names go to analytics.</summary>
public enum GameMode
{
    Random,
    Tournament,
    Duel,
    Winning_Deal,
    DailyChallenge,
    NotDefined,
}
