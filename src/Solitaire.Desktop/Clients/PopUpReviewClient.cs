using Solitaire.Scenes.Game;
using Solitaire.Services.Rating;
using Solitaire.Services.Web;

namespace Solitaire.Desktop.Clients;

/// <summary>Asks for a review with the game's own pop-up, if there is a store page to send the player to.</summary>
public sealed class PopUpReviewClient(WebPages pages) : IReviewClient
{
    public Task<ReviewRequest> RequestReviewFlow() =>
        Task.FromResult(new ReviewRequest(pages.HasStorePage ? ReviewErrorCode.NoError : ReviewErrorCode.StoreNotFound));

    public Task LaunchReviewFlow(ReviewRequest request)
    {
        var closed = new TaskCompletionSource();
        RateUsDialog.Show(pages, closed.SetResult);
        return closed.Task;
    }
}
