using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velto.Meta;

/// <summary>Asks a time service for the time, so that the event's end does not depend on the player's clock.</summary>
public sealed class RealTimeGetter : Component
{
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
                Fail("The time service's reply holds no time.");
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

/// <summary>The time service's reply. Of its many fields only this one is used.</summary>
public sealed class TimeJSON
{
    [JsonPropertyName("utc_datetime")]
    public string? UtcDatetime { get; init; }

    public static TimeJSON? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<TimeJSON>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The time in UTC, to the whole second; null when the text is no time.</summary>
    public DateTime? GetTime()
    {
        if (!DateTimeOffset.TryParse(UtcDatetime, out var exact)) return null;
        var time = exact.UtcDateTime.AddTicks(-exact.UtcTicks % TimeSpan.TicksPerSecond);
        Log.Info($"---------UTC-------{time}");
        return time;
    }
}
