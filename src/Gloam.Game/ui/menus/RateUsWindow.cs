/*
 * Runs the store's review in two waits: first the request, whose result carries the review info,
 * then the launch that needs that info. Rate starts the routine, and Show must have run before it,
 * since it creates the manager the routine uses. Success hides the window; an error at either step
 * leaves it open with Failed set until the next Show.
 */
namespace Gloam;

/// <summary>Asks the player for a review through the platform's store.</summary>
public sealed class RateUsWindow : WindowCore
{
    private IReviewManager? _reviewManager;

    /// <summary>Whether the store turned the last attempt down.</summary>
    public bool Failed { get; private set; }

    public override void Show()
    {
        Failed = false;
        _reviewManager ??= GameServices.Current.CreateReviewManager();
        base.Show();
    }

    public void Rate() => StartRoutine(Coroutine_Rate());

    public IEnumerable<Wait> Coroutine_Rate()
    {
        var request = _reviewManager!.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result.Error != ReviewError.None)
        {
            Fail(request.Result.Error);
            yield break;
        }

        var launch = _reviewManager.LaunchReviewFlow(request.Result.ReviewInfo);
        yield return Wait.Until(() => launch.IsCompleted);
        if (launch.Result == ReviewError.None)
            Hide();
        else
            Fail(launch.Result);
    }

    private void Fail(ReviewError error)
    {
        Failed = true;
        GameLog.Warning(error.ToString());
    }
}
