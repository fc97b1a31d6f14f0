namespace Solitaire.Table;

/// <summary>How hard a deal is. Numbers are stored in the save file and names go to analytics.</summary>
public enum Difficulty
{
    Easy,
    Medium,
    Hard,

    /// <summary>A uniform shuffle, which may not be winnable.</summary>
    Random,

    /// <summary>Whatever the difficulty queue holds next.</summary>
    NotDefined,
}
