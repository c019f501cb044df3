namespace Velto.Engine;

/// <summary>The store's review prompt.</summary>
public interface IStoreReview
{
    /// <summary>Gives a ticket for the prompt. A request that the store refuses is a failed task.</summary>
    Task<string> RequestReviewFlow();

    Task LaunchReviewFlow(string ticket);
}
