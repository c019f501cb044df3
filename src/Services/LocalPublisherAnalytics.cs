/*
 * Writes the publisher's game, level and ad events to the event log, each under its own call name.
 * The end of a level carries the attempt as well as the level, while its start carries the level
 * alone.
 */
using System.Text.Json;

namespace Velto.Services;

/// <summary>Records what the publisher would be told.</summary>
public sealed class LocalPublisherAnalytics(EventRecorder recorder) : IPublisherAnalytics
{
    private const string Service = "publisher";

    public void GameStarted() => recorder.Record(Service, "gameStart");

    public void LevelStarted(int level, string missionType, string missionName) =>
        recorder.Record(Service, "levelStart", level, missionType, missionName);

    public void LevelCompleted(int level, int attempt, string missionType, string missionName) =>
        recorder.Record(Service, "levelComplete", level, attempt, missionType, missionName);

    public void LevelFailed(int level, int attempt, string missionType, string missionName) =>
        recorder.Record(Service, "levelFail", level, attempt, missionType, missionName);

    /// <summary>
    /// The call name is the enum member's name in camel case, so renaming a member changes the log.
    /// </summary>
    public void Ad(PublisherAdEvent what, string placement, string network) =>
        recorder.Record(Service, JsonNamingPolicy.CamelCase.ConvertName(what.ToString()), placement, network);
}
