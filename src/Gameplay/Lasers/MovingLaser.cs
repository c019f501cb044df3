namespace Velto.Gameplay;

/// <summary>A part of a laser that opens and closes in turn. It renames its laser, so a death tells which state was met.</summary>
public class MovingLaser : Component
{
    protected const float LaunchedTimer = 4;
    private const float WarningAt = 2f / 3;

    /// <summary>The seconds that each state lasts.</summary>
    public float Timer { get; set; } = 1;

    public string LaserName { get; private set; } = "";

    public void Initialize()
    {
        LaserName = Owner.Root.Name;
        Delay(Timer, Open);
    }

    public void SlowDown()
    {
        Timer = LaunchedTimer;
        OnSlowMo();
    }

    protected virtual void OnOpen() { }

    protected virtual void OnClose() { }

    protected virtual void OnSlowMo() { }

    // A laser that has passed must not go on flashing the beams of the next.
    protected override void OnDisable() => CancelDelayed();

    private void Open()
    {
        Owner.Root.Name = $"{LaserName} Open";
        OnOpen();
        Delay(Timer * WarningAt, Flinsh);
        Delay(Timer, Close);
    }

    private void Close()
    {
        Owner.Root.Name = $"{LaserName} Close";
        OnClose();
        Delay(Timer, Open);
    }

    private void Flinsh() => ColorsManager.Existing?.PeakLasers();
}

/// <summary>Opens and closes by playing two effects.</summary>
public sealed class ManipulatorMovingLaser : MovingLaser
{
    public required Manipulator OpenManipulator { get; init; }
    public required Manipulator CloseManipulator { get; init; }

    protected override void OnOpen() => OpenManipulator.Play();

    protected override void OnClose() => CloseManipulator.Play();

    protected override void OnSlowMo() => OpenManipulator.LifeTime = CloseManipulator.LifeTime = LaunchedTimer;
}
