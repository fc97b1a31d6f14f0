namespace Solitaire.Modes;

/// <summary>What it costs to enter a duel or a tournament.</summary>
public static class Stakes
{
    public const int Count = 3;

    /// <summary>One of a mode's three stakes, lowest first.</summary>
    public static int Of(GameMode mode, int index) => (mode, index) switch
    {
        (GameMode.Tournament, 0) => Constants.TOURNAMENT_BET_0,
        (GameMode.Tournament, 1) => Constants.TOURNAMENT_BET_1,
        (GameMode.Tournament, _) => Constants.TOURNAMENT_BET_2,
        (_, 0) => Constants.DUEL_BET_0,
        (_, 1) => Constants.DUEL_BET_1,
        _ => Constants.DUEL_BET_2,
    };

    /// <summary>Takes the stake of the chosen game, if it has one, and counts it as gold spent on its mode.</summary>
    public static void Pay()
    {
        var session = SessionDataContainer.Inst;
        DataManager.Inst.DecreaseGold(session.CurrentBet);
        if (session.MatchStats is { } stats)
        {
            stats.TotalGoldSpend += session.CurrentBet;
        }
    }
}
