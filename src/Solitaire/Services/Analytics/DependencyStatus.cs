namespace Solitaire.Services.Analytics;

/// <summary>The analytics client's answer to whether it is ready.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
