namespace Velto.Meta;

/// <summary>Asks a time service for the time, so that the event's end does not depend on the player's clock.</summary>
public sealed class RealTimeGetter : Component
{
    private const string NoTime = "The time service's reply holds no time.";

    private string uriString = "";

    public bool IsBusy { get; private set; }

    public void Init(string uri) => uriString = uri;

    public void RequestTime(Action<DateTime>? onSuccess, Action<string>? onFail)
    {
        IsBusy = true;
        this.Await(Game.Current.Services.Get<IWebClient>().GetText(uriString), OnReply, Fail);

        void OnReply(string reply)
        {
            if (TimeJSON.Parse(reply)?.GetTime() is not { } now)
            {
                Log.Info(NoTime);
                Fail(NoTime);
                return;
            }
            IsBusy = false;
            onSuccess?.Invoke(now);
        }

        void Fail(string reason)
        {
            IsBusy = false;
            onFail?.Invoke(reason);
        }
    }
}
