namespace Velto.Meta;

/// <summary>The event's way to the outside services. Answers come on the game's thread, if the asker still exists.</summary>
internal static class Online
{
    public const string Statistic = "HighScore";

    public static IGameBackend Backend => Game.Current.Services.Get<IGameBackend>();

    public static void Track(string id) => Game.Current.Services.Get<IAnalytics>().Design(id);

    /// <summary>A refusal is logged, and changes nothing unless the caller handles it.</summary>
    public static void Await(this Component asker, Task request, Action onDone, Action<string>? onRefused = null)
    {
        asker.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Until(() => request.IsCompleted);
            if (request.IsCompletedSuccessfully)
            {
                onDone();
                yield break;
            }
            var reason = request.Exception?.GetBaseException().Message ?? "The request timed out.";
            Log.Info(reason);
            onRefused?.Invoke(reason);
        }
    }

    /// <inheritdoc cref="Await(Component, Task, Action, Action{string})"/>
    public static void Await<T>(this Component asker, Task<T> request, Action<T> onResult, Action<string>? onRefused = null) =>
        asker.Await(request, () => onResult(request.Result), onRefused);
}
