/*
 * Gathers what happens between a laser's spawn and its passing into four fields, which
 * OnLaserPassed sends as one report. Nothing is registered when level analytics are off.
 */
namespace Velto.Analytics;

/// <summary>Reports each laser that passes, with the latest swipe and how long the player took over it.</summary>
public sealed class LaserTracker : AreaTracker<LaserTracker>
{
    private double spawnTime;
    private float reactionTime;
    /// <summary>
    /// Kept until the next swipe, together with reactionTime.
    /// </summary>
    private string swipe = "";
    private bool lost;

    protected override void Listen()
    {
        if (!GameplayManager.DoLevelAnalytics()) return;
        Msg.AddListener<Laser_LaserSpawned>(() => spawnTime = Time.Now);
        // Measured from the latest spawn: spawned at 10, swiped at 12, gives 2. The subtraction is
        // done in double before narrowing, which keeps precision late in a long run.
        Msg.AddListener<Player_SwipedMsg>(m => (swipe, reactionTime) = (m.SwipeDirection, (float)(Time.Now - spawnTime)));
        Msg.AddListener<Game_EndGame>(m => lost = !m.Success);
        Msg.AddListener<Laser_LaserPassed>(OnLaserPassed);
    }

    private void OnLaserPassed(Laser_LaserPassed passed)
    {
        Send(new Reporting_Laser_LaserTrackMsg { Laser = passed.Laser.Name, SwipeDirection = swipe, Timer = reactionTime, DidDie = lost });
        // A loss is charged to one laser only, the first to pass after the game ended.
        lost = false;
    }
}
