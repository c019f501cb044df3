/*
 * Keeps a Report of this launch and adds lines to it as the player starts levels, opens menus,
 * swipes and meets clues. OnCreate makes the Report and notes the start; OnDestroy closes it
 * through SessionEnded. Menu openings and laser spawns restart a shared timer, from which Elapsed
 * is worked out.
 */
namespace Velto.Analytics;

/// <summary>Counts launches, and keeps a text log of this one in memory.</summary>
public sealed class Tracker : AreaTracker<Tracker>
{
    /// <summary>
    /// The latest menu opening or laser spawn, whichever came last.
    /// </summary>
    private double timer;

    /// <summary>
    /// Null until OnCreate has run, so nothing may add to it before then.
    /// </summary>
    public Report Report { get; private set; } = null!;
    public double SessionStartTime { get; private set; }
    public double SessionEndTime { get; private set; }

    /// <summary>
    /// A laser at 12 and a swipe at 14 give "Time 2".
    /// </summary>
    private string Elapsed => $"Time {(float)(Time.Now - timer)}";

    /// <summary>
    /// Each call moves the end time and adds another closing entry.
    /// </summary>
    public void SessionEnded()
    {
        SessionEndTime = Time.Now;
        Report.Add("Session Ended", $"Session Time {(float)(SessionEndTime - SessionStartTime)}");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Raise returns the count including this launch, so one is taken off: 3 stored becomes 4,
        // and the Report gets 3. ToString(3) keeps the first three parts of the version.
        Report = new Report(typeof(Tracker).Assembly.GetName().Version!.ToString(3), new Tally("LogInNumber").Raise() - 1);
        SessionStartTime = Time.Now;
        Report.Add("Session Started ");
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SessionEnded();
    }

    protected override void Listen()
    {
        Msg.AddListener<Game_GameStarted>(m => Report.Add($"Game Started {m.Level}"));
        Msg.AddListener<Input_OpenItemMenu>(() => AddAndNoteTime("Opened Item Menu"));
        Msg.AddListener<Input_CloseItemMenu>(() => Report.Add("Closed Item Menu", Elapsed));
        Msg.AddListener<Laser_LaserSpawned>(m => AddAndNoteTime(m.Laser.Name));
        Msg.AddListener<Player_SwipedMsg>(m => Report.Add(m.SwipeDirection, Elapsed));
        Msg.AddListener<Collectible_SpecimenCollected>(m => Report.Add("Specimen Collected", $"{m.MyType}"));
        Msg.AddListener<Collectible_SpecimenLost>(m => Report.Add("Specimen Lost", $"{m.MyType}"));
    }

    private void AddAndNoteTime(string text)
    {
        Report.Add(text);
        timer = Time.Now;
    }
}
