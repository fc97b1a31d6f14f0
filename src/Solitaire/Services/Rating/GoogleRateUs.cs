namespace Solitaire.Services.Rating;

/// <summary>Runs the review service's flow. Whether the player sees anything is up to the service.</summary>
public sealed class GoogleRateUs(IReviewClient reviews) : SingletonInScene<GoogleRateUs>
{
    public void TryGoogleRateUs() => StartRoutine(Rate());

    public IEnumerator<Wait> Rate()
    {
        AnalyticsController.Instance.SendCustomEvent("rate_us");
        var request = reviews.RequestReviewFlow();
        while (!request.IsCompleted)
        {
            yield return Wait.NextFrame;
        }

        if (request.Result.Error != ReviewErrorCode.NoError)
        {
            yield break;
        }

        var review = reviews.LaunchReviewFlow(request.Result);
        while (!review.IsCompleted)
        {
            yield return Wait.NextFrame;
        }
    }
}
