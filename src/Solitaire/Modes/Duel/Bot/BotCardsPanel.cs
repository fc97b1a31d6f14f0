namespace Solitaire.Modes.Duel.Bot;

/// <summary>Shows how far the opponent has built each suit, and at the end its score. Its lists go by suit.</summary>
public sealed class BotCardsPanel(
    IReadOnlyList<Node> botCards, IReadOnlyList<Label> cardName, Node botStatusPanel, Node botFoundations, Label finalScore)
    : Component
{
    private int _finalScore;

    public void ShowCard(BotCard card)
    {
        botCards[(int)card.Type].SetActive(true);
        cardName[(int)card.Type].Text = CardIdentity.ValueText(card.Value);
    }

    public void ShowScoreOnBotFinish(int score)
    {
        _finalScore = score;
        botStatusPanel.SetActive(false);
        botFoundations.SetActive(false);
        WriteFinalScore();
        finalScore.SetActive(true);
    }

    protected override void OnEnable() => Listen(LocalizationManager.OnLanguageChanged, _ => WriteFinalScore());

    private void WriteFinalScore() =>
        finalScore.Text = $"{LocalizationManager.GetLocalizedText("Score").TrimEnd()} {_finalScore}";
}
