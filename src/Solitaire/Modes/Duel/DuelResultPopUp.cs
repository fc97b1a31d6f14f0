namespace Solitaire.Modes.Duel;

/// <summary>The result of a match: both scores, who won, and the gold that it paid the player.</summary>
public sealed class DuelResultPopUp(
    Label gameEndTitle,
    Label gameEndPrize,
    Label playerScoreText,
    Label opponentScoreText,
    IReadOnlyList<Node> victoryMarks,
    IReadOnlyList<Node> defeatMarks) : Component
{
    public void Show(bool hasWon, int playerScore, int opponentScore, int goldWon)
    {
        gameEndTitle.Text = LocalizationManager.GetLocalizedText(hasWon ? "You_Win_Duel" : "You_Lost");
        gameEndPrize.Text = $"+{StringHelper.FormatPrize(goldWon)}";
        playerScoreText.Text = $"{playerScore}";
        opponentScoreText.Text = $"{opponentScore}";
        foreach (var mark in hasWon ? victoryMarks : defeatMarks)
        {
            mark.SetActive(true);
        }

        Node.SetActive(true);
    }
}
