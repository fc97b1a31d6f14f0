namespace Tesk;

/// <summary>The stored record of the game being played, or of the last one started.</summary>
public sealed class CurrentGameData
{
    public GameState? CurrentGameState;

    /// <summary>The game can be continued at the next start.</summary>
    public bool isGameContinue;
    public int TimePassedInGame;
    public int CurrentGameScore;
    public GameType CurrentGameType = GameType.None;
    public GameMode CurrentGameMode = GameMode.Random;
    public Difficulty CurrentDifficulty = Difficulty.Easy;
    public int GamePrize;

    /// <summary>Forgets the game's progress. Its draw rule, mode, difficulty and prize carry over to the next deal.</summary>
    public void ResetGameData()
    {
        CurrentGameState = null;
        isGameContinue = false;
        TimePassedInGame = 0;
        CurrentGameScore = 0;
    }
}
