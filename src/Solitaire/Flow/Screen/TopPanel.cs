/*
 * Builds the moves and score texts from a localized prefix and a number. Both numbers are kept in
 * fields as they are shown, so a language change can rebuild the texts without asking the table.
 * The time is kept only as label text, which TimeText reads back.
 */
namespace Solitaire.Flow.Screen;

/// <summary>Shows one player's score, time and moves, and lets each change of the score drift off beside it.</summary>
public sealed class TopPanel(
    Label movesText,
    Label scoreText,
    Label timesText,
    FadingTextObject increaseScoreObject,
    FadingTextObject decreaseScoreObject) : Component
{
    private int _moves;
    private int _score;

    public bool PlayScoreAnimations { get; init; } = true;

    public string TimeText => timesText.Text;

    public void PrepareTopPanel(int movesCount, int score)
    {
        ChangeMovesText(movesCount);
        ShowScore(score);
    }

    public void ChangeMovesText(int movesAmount)
    {
        _moves = movesAmount;
        movesText.Text = $"{LocalizationManager.GetLocalizedText("Moves")}{movesAmount}";
    }

    /// <summary>
    /// The sign comes from isIncreased, so changeAmount is a plain size: 2 with false drifts off as
    /// "-2", while -2 would read "--2".
    /// </summary>
    public void ChangeScoreText(int score, int changeAmount, bool isIncreased)
    {
        ShowScore(score);
        if (PlayScoreAnimations)
        {
            (isIncreased ? increaseScoreObject : decreaseScoreObject).PlayTextAnimation(changeAmount);
        }
    }

    public void ChangeScoreOnTime(int score, int changeAmount) => ChangeScoreText(score, changeAmount, isIncreased: false);

    public void ChangeTimeText(int totalSeconds) => timesText.Text = StringHelper.FormatTimeText(totalSeconds);

    /// <summary>
    /// Going through PrepareTopPanel redraws both texts without setting off a drifting amount.
    /// </summary>
    protected override void OnEnable() => Listen(LocalizationManager.OnLanguageChanged, _ => PrepareTopPanel(_moves, _score));

    private void ShowScore(int score)
    {
        _score = score;
        scoreText.Text = $"{LocalizationManager.GetLocalizedText("Score")}{score}";
    }
}
