namespace Solitaire.Modes.Tournament;

/// <summary>
/// The bracket of eight players in three rounds. Spot s of a round is side s % 2 of its pair s / 2, and the winner of pair i
/// takes spot i of the next round.
/// </summary>
public sealed class TournamentInfo
{
    public const int PlayerCount = 8;
    public const int LastRound = 2;

    public TournamentPair[] FirstRound { get; } = [new(), new(), new(), new()];

    public TournamentPair[] SecondRound { get; } = [new(), new()];

    public TournamentPair FinalRound { get; } = new();

    /// <summary>The player's next or current match.</summary>
    public TournamentPair CurrentPair => PairsOf(CurrentRound)[PlayerPairIndex];

    public int PlayerPairIndex { get; private set; }

    public int CurrentRound { get; private set; }

    public bool IsAtFinal => CurrentRound == LastRound;

    public bool HasPlayerLost { get; set; }

    /// <summary>The player's spot in the current round.</summary>
    public int PlayerSpot => (PlayerPairIndex * TournamentPair.Sides) + CurrentPair.PlayerIndex;

    public TournamentPair[] PairsOf(int round) => round switch
    {
        0 => FirstRound,
        1 => SecondRound,
        _ => [FinalRound],
    };

    /// <summary>Gives a spot of the current round to the player or to an opponent.</summary>
    public void Seat(int spot, Picture? avatar, bool isPlayer)
    {
        var (pairIndex, side) = Math.DivRem(spot, TournamentPair.Sides);
        var pair = PairsOf(CurrentRound)[pairIndex];
        pair.PlayerAvatars[side] = avatar;
        if (isPlayer)
        {
            pair.PlayerIndex = side;
            PlayerPairIndex = pairIndex;
        }
    }

    /// <summary>Ends the round that the player has won. The other matches are decided by lot, and all winners move up.</summary>
    public void WinRound()
    {
        var pairs = PairsOf(CurrentRound);
        foreach (var pair in pairs)
        {
            pair.WinnerIndex = pair.HasPlayer ? pair.PlayerIndex : Rng.Range(0, TournamentPair.Sides);
        }

        if (!IsAtFinal)
        {
            CurrentRound++;
            foreach (var (index, pair) in pairs.Index())
            {
                Seat(index, pair.GetWinnerSprite(), pair.HasPlayer);
            }
        }
    }
}
