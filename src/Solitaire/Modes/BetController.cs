/*
 * Opening the panel stores the mode in the session and prices the three stakes. Picking a stake
 * works out the bet and its reward, and entering compares the bet with the player's gold before
 * handing over to the duel search or the tournament check. BetSelectPanel has to run first,
 * because the other steps read the mode from the session.
 */
namespace Solitaire.Modes;

/// <summary>The bet pop-up: it offers the stakes of a duel or a tournament, checks the gold and starts the search.</summary>
public sealed class BetController(
    Label betText_0, Label betText_1, Label betText_2, Label betRewardText, Label betGameName, PopUpLite betPanel) : Component
{
    private int _selectedBet;
    private int _selectedBetIndex;

    private static SessionDataContainer Session => SessionDataContainer.Inst;

    private static bool IsTournament => Session.CurrentGameMode == GameMode.Tournament;

    public void BetSelectPanel(GameMode mode)
    {
        // A mode other than Tournament is stored as Duel, so IsTournament is enough to choose
        // between the two.
        Session.CurrentGameMode = mode == GameMode.Tournament ? mode : GameMode.Duel;
        betGameName.Text = LocalizationManager.GetLocalizedText(IsTournament ? "Start_Tournament" : "Start_Duel");
        foreach (var (index, text) in new[] { betText_0, betText_1, betText_2 }.Index())
        {
            text.Text = StringHelper.FormatPrize(Stakes.Of(mode, index));
        }

        // The chosen index outlasts a closed panel, but its amount depends on the mode, so stake
        // and reward are worked out again.
        ChangeSelectedBet(_selectedBetIndex);
        betPanel.ShowPopUp();
    }

    public void ChangeSelectedBet(int order)
    {
        _selectedBetIndex = order;
        _selectedBet = Stakes.Of(Session.CurrentGameMode, order);
        var reward = IsTournament ? Prizes.OfTournament(_selectedBet) : Prizes.OfDuel(_selectedBet);
        betRewardText.Text = StringHelper.FormatPrize(reward);
    }

    /// <summary>Fixes the stake and the first prize. The stake itself is paid when the game starts.</summary>
    public void EnterSelectedGameWithBet()
    {
        betPanel.ClosePopUp();
        var references = References.Inst;
        if (DataManager.Record.CurrentGold < _selectedBet)
        {
            references.InfoPopUp
                .SetLocalizedTitle("Error_Title")
                .SetInfo(LocalizationManager.GetLocalizedText("Not_Enough_Gold"))
                .Show();
            return;
        }

        // The session is written only after the gold check, so a refused entry leaves the earlier
        // bet and prize in place.
        Session.CurrentBet = _selectedBet;
        if (IsTournament)
        {
            Session.CurrentPrize = Prizes.OfTournamentRound(_selectedBet, round: 0);
            references.TournamentCont.CheckTournamentCondition(references.MenuCanvasCont!.StartTournament);
        }
        else
        {
            Session.CurrentPrize = Prizes.OfDuel(_selectedBet);
            Session.CurrentGameType = GameType.Draw_1;
            references.DuelSearch.SetSearchText(LocalizationManager.GetLocalizedText("Opponent_Search"));
            references.DuelSearch.SearchDuelGame(references.MenuCanvasCont!.StartGame);
        }
    }
}
