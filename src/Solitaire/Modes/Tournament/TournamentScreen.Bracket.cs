/*
 * Draws the bracket and fills it round by round. Each of the three round starters switches to the
 * bracket screen and returns the FillRound routine, which seats the players with pauses, stores
 * the tournament in the session and moves on to the connection check. ShowResults and ResetBracket
 * light and unlight what earlier rounds left on the views, which are reached by round number
 * through _pairsByRound.
 */
namespace Solitaire.Modes.Tournament;

public sealed partial class TournamentScreen
{
    private const int FewestEarlyEntrants = 3;
    private const int MostEarlyEntrants = 5;
    private const int MostEarlySemifinalists = 2;
    private const float FullRoundTime = 1.2f;
    private const float FullFinalTime = 3.4f;

    private static readonly float[] WaitForPlayers = [1.2f, 1, 1.7f];

    /// <summary>
    /// Indexed like TournamentInfo.PairsOf, so views and pairs at the same round and position
    /// belong together. The final is wrapped in a list of one to fit.
    /// </summary>
    private readonly IReadOnlyList<TournamentPairUI>[] _pairsByRound = [firstRoundPairs, secondRoundPairs, [finalPair]];
    private readonly Color _unlitLineColor = roundLines[0].Color;

    /// <summary>
    /// Not an iterator itself: the seating and the screen switch run at the call, and only the
    /// returned FillRound is spread over time.
    /// </summary>
    private IEnumerator<Wait> GenerateNewTournament()
    {
        var info = new TournamentInfo();
        var playerSpot = Rng.Range(0, TournamentInfo.PlayerCount);
        for (var spot = 0; spot < TournamentInfo.PlayerCount; spot++)
        {
            var isPlayer = spot == playerSpot;
            info.Seat(spot, isPlayer ? Avatars.GetCurrentAvatar() : Avatars.GetRandomAvatar(), isPlayer);
        }

        ShowBracket("Tournament_First_Round");
        // The upper bound of Range is exclusive, hence the + 1: 3, 4 or 5 of the eight are there
        // at once.
        return FillRound(info, shownAtOnce: Rng.Range(FewestEarlyEntrants, MostEarlyEntrants + 1), FullRoundTime);
    }

    private IEnumerator<Wait> StartSecondRound(TournamentInfo info)
    {
        ShowBracket("Tournament_Second_Round");
        // The 1 is the player, who is seated first; 0 to 2 of the three others join at once.
        return FillRound(info, shownAtOnce: 1 + Rng.Range(0, MostEarlySemifinalists + 1), FullRoundTime);
    }

    private IEnumerator<Wait> StartFinalRound(TournamentInfo info)
    {
        ShowBracket("Tournament_Final_Round");
        return FillRound(info, shownAtOnce: 1 + Rng.Range(0, TournamentPair.Sides), FullFinalTime);
    }

    /// <summary>Shows the player and some others at once and the rest one by one, and then connects to the match.</summary>
    private IEnumerator<Wait> FillRound(TournamentInfo info, int shownAtOnce, float fullTime)
    {
        var pairs = info.PairsOf(info.CurrentRound);
        var views = _pairsByRound[info.CurrentRound];
        // The player's spot is left out here and put in front after the shuffle, so the player is
        // seated first whatever the order of the rest.
        int[] others = [.. Enumerable.Range(0, pairs.Length * TournamentPair.Sides).Where(spot => spot != info.PlayerSpot)];
        Rng.Source.Shuffle(others);
        foreach (var (shown, spot) in others.Prepend(info.PlayerSpot).Index())
        {
            if (shown >= shownAtOnce)
            {
                yield return Wait.Seconds(Rng.Pick(WaitForPlayers));
            }

            var (pair, side) = Math.DivRem(spot, TournamentPair.Sides);
            views[pair].SetPair(side, pairs[pair].PlayerAvatars[side], isLocalPlayer: spot == info.PlayerSpot);
        }

        // A new tournament enters the session only once its round is fully seated; until then the
        // session still holds none.
        Session.CurrentTournamentInfo = info;
        foreach (var view in views)
        {
            view.EnableVersus();
        }

        yield return Wait.Seconds(fullTime);
        CheckConnectionBeforeStart();
    }

    private void ShowBracket(string titleKey)
    {
        searchScreen.SetActive(false);
        tournamentScreen.SetActive(true);
        tournamentInfoText.Text = LocalizationManager.GetLocalizedText(titleKey);
    }

    /// <summary>Shows who won the matches so far, and lights the line that leads on from each.</summary>
    private void ShowResults(TournamentInfo info, int playedRounds)
    {
        // Pairs come out in round order: one played round gives 4, two give 6 and three give 7.
        // The lines in roundLines must follow that same order, since the first played.Count of
        // them are lit.
        var played = _pairsByRound.Take(playedRounds).SelectMany((views, round) => info.PairsOf(round).Zip(views)).ToList();
        foreach (var (pair, view) in played)
        {
            view.SetPair(pair);
        }

        foreach (var line in roundLines.Take(played.Count))
        {
            line.Color = nextRoundColor;
        }
    }

    private void ResetBracket()
    {
        foreach (var view in _pairsByRound.SelectMany(views => views))
        {
            view.ResetPairVisuals(defaultAvatarSprite);
        }

        foreach (var line in roundLines)
        {
            line.Color = _unlitLineColor;
        }
    }
}
