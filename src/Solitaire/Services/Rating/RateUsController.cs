namespace Solitaire.Services.Rating;

/// <summary>Asks for a review at a solo win, from the tenth on and once in a run.</summary>
public sealed class RateUsController : Component
{
    private const int WinsBeforeAsking = 10;

    public void CheckRateUsCondition()
    {
        var session = SessionDataContainer.Inst;
        if (DataManager.Inst.TotalNormalWinCount() >= WinsBeforeAsking && !session.HasSeenRateUsThisSession)
        {
            session.HasSeenRateUsRecently = true;
            session.HasSeenRateUsThisSession = true;
            GoogleRateUs.Inst.TryGoogleRateUs();
        }
    }
}
