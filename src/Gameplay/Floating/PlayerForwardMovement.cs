/*
 * StartMoving begins the run, and FixedUpdate then carries PlayerTransform on until a stop
 * message, a lost game or Freeze halts it. The speeds come from the settings in OnStart. A routine
 * started with the run watches Owner's z and disables the controls once.
 */
namespace Velto.Gameplay;

/// <summary>Stops the ending run.</summary>
public sealed class Player_StopMovingMsg : Message;

/// <summary>The ending run: carries the agent ahead at a set speed, and takes his controls away past a point of no return.</summary>
public sealed class PlayerForwardMovement : Singleton<PlayerForwardMovement>
{
    private const float LongestStep = 1;

    public float ZOfNoReturn { get; init; } = -113.5f;
    public required SceneObject PlayerTransform { get; init; }
    public required ParticleSystem EffectSpeed { get; init; }
    public bool HasGravity { get; init; }
    public Vector3 JumpForce { get; set; }

    public float Speed { get; private set; }
    public float SpeedPerRing { get; private set; }

    private bool canMove;
    /// <summary>
    /// Nothing clears this, so after Freeze or a lost game StartMoving cannot set him going again.
    /// </summary>
    private bool slow;

    public void StartMoving()
    {
        canMove = true;
        EffectSpeed.Play();
        StartRoutine(PassPointOfNoReturn());
    }

    public void Freeze() => slow = true;

    public void Boost() => EffectSpeed.Rate = Speed;

    protected override void OnStart()
    {
        Msg.AddListener<Game_GameEnded>(message => slow |= !message.Success);
        Msg.AddListener<Player_StopMovingMsg>(() => canMove = false);
        Speed = Settings.Get<float>("Ending_Speed");
        SpeedPerRing = Settings.Get<float>("Ending_SpeedPerRing");
    }

    protected override void FixedUpdate()
    {
        if (!canMove || slow) return;
        // He travels against his forward axis. The cap limits a long step: speed 30 over 0.05
        // seconds would be 1.5 units and becomes 1.
        PlayerTransform.Position -= PlayerTransform.Forward * MathF.Min(Speed * Time.Delta, LongestStep);
        if (!HasGravity) return;
        // JumpForce serves as a velocity, which gravity changes before it moves him.
        JumpForce += Physics.Gravity * Time.Delta;
        PlayerTransform.Position += JumpForce * Time.Delta;
    }

    private IEnumerable<Wait> PassPointOfNoReturn()
    {
        yield return Wait.Until(() => Owner.Position.Z <= ZOfNoReturn);
        PlayerController.Instance.DisableControls();
    }
}
