/*
 * Reports a game's start, its level progress and its ad events through one interface; the ad
 * outcomes share a single call, told apart by the enum value, while each level outcome has its
 * own.
 */
namespace Velto.Engine;

/// <summary>What happened to an ad, as the publisher counts it.</summary>
public enum PublisherAdEvent
{
    InterstitialLoad,
    InterstitialLoadFail,
    InterstitialShow,
    InterstitialShowFail,
    RewardedVideoLoad,
    RewardedVideoLoadFail,
    RewardedVideoStart,
    RewardedVideoEnd,
    RewardedVideoCollect,
    RewardedVideoShowFail,
}

/// <summary>The publisher's analytics service.</summary>
public interface IPublisherAnalytics
{
    void GameStarted();

    /// <summary>
    /// Takes no attempt number, unlike the two calls that end a level.
    /// </summary>
    void LevelStarted(int level, string missionType, string missionName);

    void LevelCompleted(int level, int attempt, string missionType, string missionName);

    void LevelFailed(int level, int attempt, string missionType, string missionName);

    void Ad(PublisherAdEvent what, string placement, string network);
}
