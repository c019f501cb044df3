/*
 * Subscribes to the custom start message at creation, unless the stored flag is already set, in
 * which case the object destroys itself. Check then tests the settings and the level, starts
 * Review as a routine, sets the flag and unsubscribes.
 */
namespace Velto.Framework;

public sealed class AppRating_Viewed : Message;

/// <summary>Asks the store for its review prompt, once in the life of a save.</summary>
public sealed class AppRating : PersistentSingleton<AppRating>
{
    private static readonly StoredBool DidView = new("AppRating_DidView");

    protected override void OnCreate()
    {
        if (DidView.Value) Owner.Destroy();
        else Msg.CustomStart += Check;
    }

    protected override void OnDestroy() => Msg.CustomStart -= Check;

    private static IEnumerable<Wait> Review(IStoreReview store)
    {
        var request = store.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        // A failed request ends the routine here, since reading its Result would throw.
        if (!request.IsCompletedSuccessfully) yield break;
        var prompt = store.LaunchReviewFlow(request.Result);
        yield return Wait.Until(() => prompt.IsCompleted);
    }

    private void Check()
    {
        // Leaving early keeps the subscription, so the next start message checks again: with a
        // threshold of 5, level 4 returns and level 5 goes on.
        if (!Settings.Get<bool>("AppRating_Enabled") || GameManager.CurrentLevel < Settings.Get<int>("AppRating_AppearAfterLevel")) return;
        Log.Info("Review Started");
        StartRoutine(Review(Game.Current.Services.Get<IStoreReview>()));
        DidView.Value = true;
        Msg.CustomStart -= Check;
    }
}
