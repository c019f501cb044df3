namespace Velto.Services;

/// <summary>Records that a review would be asked for. There is no store, so no prompt appears.</summary>
public sealed class LocalStoreReview(EventRecorder recorder) : IStoreReview
{
    public Task<string> RequestReviewFlow()
    {
        recorder.Record("review", "request");
        return Task.FromResult("local");
    }

    public Task LaunchReviewFlow(string ticket)
    {
        recorder.Record("review", "launch", ticket);
        return Task.CompletedTask;
    }
}
