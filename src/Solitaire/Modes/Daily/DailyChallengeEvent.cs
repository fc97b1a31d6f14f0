namespace Solitaire.Modes.Daily;

/// <summary>The one analytics event under which everything about the daily challenge is reported.</summary>
public static class DailyChallengeEvent
{
    public static void Send(string state) => AnalyticsController.Instance.SendCustomEvent("daily_challenge", "state", state);
}
