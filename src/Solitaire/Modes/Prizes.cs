namespace Solitaire.Modes;

/// <summary>What a won solo game pays.</summary>
public static class Prizes
{
    /// <summary>The gold for a mode and draw rule; null for a pair that is not a solo game.</summary>
    public static int? OfSoloGame(GameMode mode, GameType type) => (mode, type) switch
    {
        (GameMode.Random, GameType.Draw_1) => Constants.RANDOM_DRAW_1_REWARD,
        (GameMode.Random, GameType.Draw_3) => Constants.RANDOM_DRAW_3_REWARD,
        (GameMode.Winning_Deal, GameType.Draw_1) => Constants.WINNING_DRAW_1_REWARD,
        (GameMode.Winning_Deal, GameType.Draw_3) => Constants.WINNING_DRAW_3_REWARD,
        (GameMode.DailyChallenge, GameType.Draw_1) => Constants.DAILY_DRAW_1_REWARD,
        (GameMode.DailyChallenge, GameType.Draw_3) => Constants.DAILY_DRAW_3_REWARD,
        _ => null,
    };
}
