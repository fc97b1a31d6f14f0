namespace Solitaire.Modes;

/// <summary>What a won game pays.</summary>
public static class Prizes
{
    private const int DuelMultiplier = 2;

    private static readonly float[] RoundMultipliers =
    [
        Constants.TOURNAMENT_PRIZE_MULTIPLIER_0,
        Constants.TOURNAMENT_PRIZE_MULTIPLIER_1,
        Constants.TOURNAMENT_PRIZE_MULTIPLIER_2,
    ];

    public static int OfDuel(int stake) => stake * DuelMultiplier;

    public static int OfTournamentRound(int stake, int round) => (int)(stake * RoundMultipliers[round]);

    /// <summary>The prizes of all three rounds together.</summary>
    public static int OfTournament(int stake) =>
        Enumerable.Range(0, RoundMultipliers.Length).Sum(round => OfTournamentRound(stake, round));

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
