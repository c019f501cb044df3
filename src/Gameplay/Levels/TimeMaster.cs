namespace Velto.Gameplay;

/// <summary>Owns the time scale, and drops it for a moment while a laser passes through the agent's pose.</summary>
public sealed class TimeMaster : Singleton<TimeMaster>
{
    public required float SlowScale { get; init; }

    /// <summary>Real seconds of slow motion before the switch message, and after it.</summary>
    public required float BeforeSwitch { get; init; }
    public required float AfterSwitch { get; init; }

    /// <summary>What the player sees and feels as time slows.</summary>
    public AuthoredEvent OnSlowMo { get; init; } = new();

    private bool activated;

    public static void SetTime(float value) => GameSpeed.Set(value);

    public static void FixTime() => SetTime(1);

    protected override void OnStart()
    {
        // The setting works in reverse.
        activated = !Settings.Get<bool>("Lasers_SlowMo");
        Msg.AddListener<Game_GameStarted>(OnGameStarted);
        Msg.AddListener<Laser_EndingLaserMsg>(() => activated = true);
    }

    private void OnGameStarted()
    {
        Msg.AddListener<SlowMo_Event>(SlowDown);
        Msg.AddListener<Game_GameEnded>(() => Msg.RemoveListener<SlowMo_Event>(SlowDown));
    }

    private void SlowDown()
    {
        if (!activated) return;
        SetTime(SlowScale);
        StopRoutines();
        StartRoutine(Recover());
        OnSlowMo.Invoke();
    }

    private IEnumerable<Wait> Recover()
    {
        yield return Wait.RealSeconds(BeforeSwitch);
        Msg.QueueMsg(new SlowMo_Switch());
        yield return Wait.RealSeconds(AfterSwitch);
        FixTime();
    }
}
