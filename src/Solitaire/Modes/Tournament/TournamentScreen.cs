/*
 * Picks the next step from the session's tournament: none starts a search and a new bracket, a
 * lost one shows the defeat, and any other counts as a won match and moves up a round. A search or
 * a seated round leads through a network check and a random delay to the following step, ending in
 * the action that starts the match. OnTournamentCancelled is the common way out, stopping pending
 * steps and clearing both the session and the views.
 */
namespace Solitaire.Modes.Tournament;

/// <summary>The menu's side of a tournament: each time it opens, it carries the tournament one step on.</summary>
public sealed partial class TournamentScreen(
    Picture defaultAvatarSprite,
    Node searchScreen,
    Node tournamentScreen,
    Node winBackground,
    Node lostTournamentScreen,
    Node secondPlaceMedal,
    Label searchText,
    Label tournamentInfoText,
    Label gamePrize,
    NetworkChecker networkChecker,
    IReadOnlyList<TournamentPairUI> firstRoundPairs,
    IReadOnlyList<TournamentPairUI> secondRoundPairs,
    TournamentPairUI finalPair,
    Image winnerAvatar,
    IReadOnlyList<Graphic> roundLines,
    Color nextRoundColor) : Component
{
    private const float ShortestWait = 2;
    private const float LongestSearch = 5;
    private const float LongestConnecting = 3;
    private const float LostScreenTime = 3;

    /// <summary>
    /// Kept because the match starts only after the seating, the connection check and their delays,
    /// long after CheckTournamentCondition has returned.
    /// </summary>
    private Action? _tournamentAction;

    private static SessionDataContainer Session => SessionDataContainer.Inst;

    private static PlayerSaveData Record => DataManager.Record;

    private static Avatars Avatars => References.Inst.GameAvatars;

    /// <param name="tournamentFoundAction">Starts the player's next match.</param>
    public void CheckTournamentCondition(Action tournamentFoundAction)
    {
        _tournamentAction = tournamentFoundAction;
        SetShown(true);
        winnerAvatar.Picture = defaultAvatarSprite;
        switch (Session.CurrentTournamentInfo)
        {
            case null:
                Send("tournament_start");
                Search("Tournament_Search", () => Invoke(CompleteAfterDelay, Rng.Range(ShortestWait, LongestSearch)));
                break;
            // Must come before the last case, which takes the remaining tournaments as won.
            // HasPlayerLost therefore has to be set before the screen opens after a defeat.
            case { HasPlayerLost: true } lost:
                ShowDefeat(lost);
                break;
            case var running:
                HandlePreviousRounds(running);
                break;
        }
    }

    /// <summary>Ends the tournament, however it went, and returns to the menu.</summary>
    public void OnTournamentCancelled()
    {
        // Delayed calls and routines are stopped first, so that no pending step seats players or
        // starts a match after the reset.
        CancelInvoke();
        StopAllRoutines();
        Session.ResetTournament();
        ResetBracket();
        searchScreen.SetActive(false);
        tournamentScreen.SetActive(false);
        winBackground.SetActive(false);
        lostTournamentScreen.SetActive(false);
        SetShown(false);
    }

    private static void Send(string eventName) => AnalyticsController.Instance.SendCustomEvent(eventName);

    /// <summary>
    /// The menu's main panel is the exact opposite of this screen: showing one hides the other.
    /// </summary>
    private void SetShown(bool isShown)
    {
        Node.SetActive(isShown);
        References.Inst.MenuCanvasCont!.SetMainPanelVisiblity(!isShown);
    }

    /// <summary>Shows the waiting screen and tests the connection; without one the tournament is over.</summary>
    private void Search(string textKey, Action onConnected)
    {
        tournamentScreen.SetActive(false);
        searchScreen.SetActive(true);
        searchText.Text = LocalizationManager.GetLocalizedText(textKey);
        // The next step hangs on the answer: onConnected only schedules it after a random delay,
        // while a failed check closes the tournament, even between rounds.
        networkChecker.CheckNetworkConnection(isConnected =>
        {
            if (isConnected)
            {
                onConnected();
            }
            else
            {
                CancelTournamentOnConnectionLost();
            }
        });
    }

    private void CompleteAfterDelay() => StartRoutine(GenerateNewTournament());

    /// <summary>
    /// Search hides the bracket again, so the player sees the connecting text for 2 to 3 seconds
    /// before the match starts.
    /// </summary>
    private void CheckConnectionBeforeStart() =>
        Search("Tournament_Connecting", () => Invoke(StartTournamentAfterDelay, Rng.Range(ShortestWait, LongestConnecting)));

    private void StartTournamentAfterDelay() => _tournamentAction?.Invoke();

    private void CancelTournamentOnConnectionLost()
    {
        References.Inst.InfoPopUp.SetInfo(LocalizationManager.GetLocalizedText("Connection_Need")).Show();
        OnTournamentCancelled();
        Send("tournament_connection_lost");
    }

    /// <summary>The player has just won the match of the current round.</summary>
    private void HandlePreviousRounds(TournamentInfo info)
    {
        // Read before WinRound, which raises CurrentRound. After a won semifinal IsAtFinal is
        // already true, and reading it then would show the victory one match early.
        var wasFinal = info.IsAtFinal;
        info.WinRound();
        if (wasFinal)
        {
            ShowVictory(info);
            return;
        }

        // CurrentRound is now the round about to be played, so the prize is that of the coming
        // match. ShowVictory later displays the stored prize without working it out again.
        Record.CurrentGame.GamePrize = Prizes.OfTournamentRound(Session.CurrentBet, info.CurrentRound);
        // Rounds count from 0, so the new CurrentRound equals the number of rounds played: 1 after
        // the first round, 2 after the semifinal.
        ShowResults(info, playedRounds: info.CurrentRound);
        StartRoutine(info.IsAtFinal ? StartFinalRound(info) : StartSecondRound(info));
        // IsAtFinal here means that the final comes next, so the round that just ended is the
        // second.
        Send(info.IsAtFinal ? "tournament_second_round_end" : "tournament_first_round_end");
    }

    private void ShowVictory(TournamentInfo info)
    {
        Record.TournamentStats.GamesWon++;
        gamePrize.Text = StringHelper.FormatPrize(Record.CurrentGame.GamePrize);
        winnerAvatar.Picture = Avatars.GetCurrentAvatar();
        winBackground.SetActive(true);
        // WinRound leaves CurrentRound at 2 after the final, so the count of three played rounds
        // is given as LastRound + 1.
        ShowResults(info, playedRounds: TournamentInfo.LastRound + 1);
        ShowBracket("Tournament_Won");
        Send("tournament_finished_first");
    }

    /// <summary>
    /// WinRound is not called on a defeat, so CurrentRound is still the round that was lost, and
    /// IsAtFinal means second place. The tournament is closed by the delayed call after 3 seconds.
    /// </summary>
    private void ShowDefeat(TournamentInfo info)
    {
        lostTournamentScreen.SetActive(true);
        Invoke(OnTournamentCancelled, LostScreenTime);
        secondPlaceMedal.SetActive(info.IsAtFinal);
        if (info.IsAtFinal)
        {
            Record.TournamentStats.FinishedSecondCount++;
            Send("tournament_finished_second");
        }
    }
}
