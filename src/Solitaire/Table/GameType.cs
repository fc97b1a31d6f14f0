namespace Solitaire.Table;

/// <summary>The draw rule. Numbers are stored in the save file and names go to analytics.</summary>
public enum GameType
{
    None,
    Draw_1,
    Draw_3,
}
