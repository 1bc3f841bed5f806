namespace Gloam.Desktop;

/// <summary>The review flow of a game that came from no store.</summary>
internal sealed class NoStore : IReviewManager
{
    public Task<ReviewRequest> RequestReviewFlow() => Task.FromResult(new ReviewRequest(ReviewError.StoreNotFound));

    public Task<ReviewError> LaunchReviewFlow(object? reviewInfo) => Task.FromResult(ReviewError.StoreNotFound);
}
