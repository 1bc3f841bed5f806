namespace Gloam;

/// <summary>The store's flow for reviewing the game from within it. Its tasks never fail.</summary>
public interface IReviewManager
{
    Task<ReviewRequest> RequestReviewFlow();

    Task<ReviewError> LaunchReviewFlow(object? reviewInfo);
}

/// <summary>The store's answer to a request, with what it wants back to launch the flow.</summary>
public readonly record struct ReviewRequest(ReviewError Error, object? ReviewInfo = null);

/// <summary>Why a step of the review flow failed.</summary>
public enum ReviewError
{
    None,
    StoreNotFound,
    RequestFailed,
    LaunchFailed,
}
