namespace Solitaire.Services.Rating;

/// <summary>The outside service that asks the player for a store rating.</summary>
public interface IReviewClient
{
    Task<ReviewRequest> RequestReviewFlow();

    /// <summary>Ends when the player has answered, or when the service decides not to ask.</summary>
    Task LaunchReviewFlow(ReviewRequest request);
}
