namespace Solitaire.Services.Rating;

/// <summary>The answer to a request for a review: unless it holds an error, the review can be launched with it.</summary>
public sealed record ReviewRequest(ReviewErrorCode Error);
