namespace Velto.Gameplay;

/// <summary>Flies a laser or an obstacle to the waiting point, holds it there, and rushes it at the agent when it is launched.</summary>
public class LaserMovement : Component
{
    public float MovementSpeed { get; set; } = 3;

    private List<MovingLaser> movingLasers = [];
    private SceneObject? laserPoint;
    private Vector3 initialPosition;
    private float speedOffset;
    private float timer;

    /// <summary>Still approaching or waiting; false once launched.</summary>
    public bool GotoPoint { get; private set; } = true;
    public bool GoingToPoint { get; private set; }

    /// <summary>The clock of its moving parts. It stops at the launch, so the gap that was swiped for is the gap that arrives.</summary>
    public float Age { get; private set; }

    protected bool ShouldMove { get; set; }

    public void GoToTransform(SceneObject laserPoint, float speedOffset)
    {
        (this.laserPoint, this.speedOffset) = (laserPoint, speedOffset);
        GotoPoint = GoingToPoint = true;
        initialPosition = Owner.Position;
    }

    public void SetSpeed(float speed) => MovementSpeed = speed;

    public virtual void IncreaseSpeed(float increasedSpeed)
    {
        GotoPoint = false;
        MovementSpeed = increasedSpeed;
        foreach (var part in movingLasers) part.SlowDown();
    }

    public virtual void Die()
    {
        if (Owner.Get<LastLaser>() != null)
        {
            Msg.QueueMsg(Game_EndGame.Win());
            return;
        }
        Msg.QueueMsg(new Laser_LaserPassed(Owner));
        Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        ShouldMove = true;
        movingLasers = Owner.GetAllInChildren<MovingLaser>();
        foreach (var part in movingLasers) part.Initialize();
        Msg.QueueMsg(new Laser_LaserSpawned(Owner));
    }

    protected override void FixedUpdate()
    {
        if (GotoPoint) Age += Time.Delta;
        if (!ShouldMove || GameManager.Existing is not { GameStarted: true }) return;
        var step = Time.Delta * SpeedManager.Value;
        if (!GotoPoint)
        {
            Owner.Position += Owner.Forward * MovementSpeed * step;
        }
        else if (GoingToPoint)
        {
            timer += step * speedOffset;
            Owner.Position = Maths.Lerp(initialPosition, laserPoint!.Position, timer);
            GoingToPoint = timer < 1;
        }
    }
}

/// <summary>Marks the laser whose passing wins the level.</summary>
public sealed class LastLaser : Component;
