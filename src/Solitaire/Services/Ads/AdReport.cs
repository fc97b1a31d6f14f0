namespace Solitaire.Services.Ads;

/// <summary>What the ad service tells of an ad.</summary>
public enum AdReport
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    Hidden,
    RewardReceived,
    RevenuePaid,
}
