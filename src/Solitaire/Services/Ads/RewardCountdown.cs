using System.Globalization;

namespace Solitaire.Services.Ads;

/// <summary>Counts down the seconds for which a rewarded tip must stay up, and then pays.</summary>
public sealed class RewardCountdown(Label secondsText, Node waitingPanel, Node earnedPanel, Action onEarned) : Component
{
    public const int Seconds = 5;

    protected override void OnEnable() => StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        for (var left = Seconds; left > 0; left--)
        {
            secondsText.Text = left.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Beat(1);
        }

        waitingPanel.SetActive(false);
        earnedPanel.SetActive(true);
        onEarned();
    }
}
