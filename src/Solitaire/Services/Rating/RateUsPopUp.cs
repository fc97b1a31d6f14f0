/*
 * Reports either answer to analytics; only a yes also sets HasRated and opens the store page, if
 * the settings hold a web address.
 */
namespace Solitaire.Services.Rating;

/// <summary>The two answers of the rate-us pop-up.</summary>
public sealed class RateUsPopUp(WebPages pages) : Component
{
    public void OnRateUsPressed()
    {
        DataManager.Record.HasRated = true;
        AnalyticsController.Instance.SendCustomEvent("rateUs_yes");
        pages.OpenStorePage();
    }

    public void OnLaterPressed() => AnalyticsController.Instance.SendCustomEvent("rateUs_later");
}
