namespace Velto.Gameplay;

/// <summary>Sends the current laser to the waiting point, and launches it so that it meets the agent while his pose is held.</summary>
public sealed class LaserHolder : Component
{
    public required SceneObject LaserPoint { get; init; }
    public required float MinimumSpeed { get; init; }
    public required LaserKiller Killer { get; init; }

    public LaserMovement? CurrentLaser { get; private set; }

    public void SetLaser(LaserMovement laser)
    {
        CurrentLaser = laser;
        laser.GoToTransform(LaserPoint, GameplayManager.GetLaserSpeedOffset());
        Killer.Watch(laser);
    }

    public void SuperSpeed()
    {
        if (CurrentLaser == null) return;
        var player = PlayerController.Instance;
        var distance = Vector3.Distance(CurrentLaser.Owner.Position, player.Owner.Position);
        CurrentLaser.IncreaseSpeed(MathF.Max(MinimumSpeed, distance / player.CurrentAnimationTime));
    }

    protected override void OnStart() => LaserPoint.Position = GameplayManager.GetLaserGoToPoint();
}
