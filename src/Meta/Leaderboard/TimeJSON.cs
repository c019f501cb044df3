/*
 * Reads the time service's JSON reply into an object with Parse, and GetTime then turns its UTC
 * text into a DateTime, with null from either step when the text cannot be read.
 */
using System.Text.Json;

namespace Velto.Meta;

/// <summary>The time service's reply. Only <see cref="UtcDatetime"/> is used.</summary>
public sealed class TimeJSON
{
    /// <summary>
    /// Matches UtcDatetime to utc_datetime, ClientIp to client_ip and so on.
    /// </summary>
    private static readonly JsonSerializerOptions Names = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public string? Abbreviation { get; init; }
    public string? ClientIp { get; init; }
    public string? Datetime { get; init; }
    public int DayOfWeek { get; init; }
    public int DayOfYear { get; init; }
    public bool Dst { get; init; }
    public string? DstFrom { get; init; }
    public int DstOffset { get; init; }
    public string? DstUntil { get; init; }
    public int RawOffset { get; init; }
    public string? Timezone { get; init; }
    public long Unixtime { get; init; }
    public string? UtcDatetime { get; init; }
    public string? UtcOffset { get; init; }
    public int WeekNumber { get; init; }

    public static TimeJSON? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<TimeJSON>(json, Names);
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
        // The minus binds before %, so the remainder is negative and takes the fraction off: at
        // 12:00:05.75 it adds -7,500,000 ticks and leaves 12:00:05.
        var time = exact.UtcDateTime.AddTicks(-exact.UtcTicks % TimeSpan.TicksPerSecond);
        Log.Info($"---------UTC-------{time}");
        return time;
    }
}
