namespace Solitaire.Tests.Harness;

public sealed partial class TestGame
{
    public BotController Bot => References.Inst.BotOpponentCont;

    public long Gold => Record.CurrentGold;

    /// <summary>A duel at the lowest stake, started from the menu, on a given deal or else on the next winnable one.</summary>
    public static TestGame InDuel(int[]? deal = null, Action<PlayerSaveData>? arrange = null)
    {
        var game = AtMenu(record =>
        {
            (record.CurrentDeck, record.CurrentGold) = (deal, 1000);
            arrange?.Invoke(record);
        });
        game.Session.RestartGame = deal is not null;
        return game.Enter("Duel").Settle();
    }

    /// <summary>Presses a mode's button in the menu, and bets one of its three stakes.</summary>
    public TestGame Enter(string mode, int stake = 0)
    {
        PressAndWait(mode);
        if (CanPress($"Bet_{stake}"))
        {
            Press($"Bet_{stake}");
        }

        PressAndWait("Play");
        return this;
    }

    /// <summary>Gives the match up while far ahead or a little behind, and waits for the result.</summary>
    public void DecideMatch(bool playerWins)
    {
        Settle();
        if (playerWins)
        {
            Table.ChangeScore(1000, increase: true);
        }
        else
        {
            WaitUntil(() => Bot.Score > 10);
        }

        Press("Give_Up");
        WaitForResult();
    }

    public float WaitForResult() => WaitUntil(() => Shows("Duel_Result"));

    public float WaitForMenu() => WaitUntil(() => IsInMenu);
}
