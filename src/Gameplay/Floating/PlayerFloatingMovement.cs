/*
 * Moves the agent in two stages: the finger's pixel becomes a point in the box, a smoothed place
 * glides to that point, and the body chases the place at a limited speed. Update runs between the
 * start and end messages, and handles the press and release first, then the spin, the movement and
 * the banking. Pickups raise Spin through a message, and Spin in turn decides whether a release
 * may dive. SpawnSkin supplies the animator that the movement feeds.
 */
namespace Velto.Gameplay;

/// <summary>Flies the agent after the player's finger inside a box. Cash spins him, and letting go makes him dive.</summary>
public sealed class PlayerFloatingMovement : Singleton<PlayerFloatingMovement>
{
    private const int PulseMilliseconds = 50;
    private const int MarginsAcross = 15;
    private const float SpinPerPickup = 1.5f;
    private const float MostSpin = 2;
    private const float SpinDecay = 5;
    /// <summary>
    /// One pickup sets Spin to 1.5, which falls by 5 a second, so a release dives again after 0.2
    /// seconds; from the cap of 2 it takes 0.3.
    /// </summary>
    private const float MostSpinToDive = 0.5f;
    private const float SmoothingFrames = 5;
    private const float ParameterDamping = 0.01f;
    private const float BankingMove = 0.1f;
    private const float BankPerFrame = 5;
    private const float LevellingSpeed = 30;

    public required AnimatorController AnimatorOverrideController { get; init; }
    public required SceneObject ChildTransform { get; init; }
    public required SceneObject XMin { get; init; }
    public required SceneObject XMax { get; init; }
    public required SceneObject YMin { get; init; }
    public required SceneObject YMax { get; init; }
    public required ParticleSystem BoostEffect { get; init; }

    /// <summary>The body follows at the first speed when it is the first distance behind, and at the second at the second.</summary>
    public float MinSmoothTime { get; init; } = 40;
    public float MaxSmoothTime { get; init; } = 10;
    public float MinDistance { get; init; }
    public float MaxDistance { get; init; } = 4;
    public Vector3 MinRotation { get; init; } = new(0, 0, -25);
    public Vector3 MaxRotation { get; init; } = new(0, 0, 25);

    public float Spin { get; private set; }

    /// <summary>
    /// Null until SpawnSkin has run; the movement works without it, and the animator calls are
    /// skipped.
    /// </summary>
    private Animator? animator;
    private bool activated;
    private bool down;
    /// <summary>
    /// The smoothed point the body chases, in the local space of ChildTransform's parent; it starts
    /// one unit up.
    /// </summary>
    private Vector3 place = Vector3.UnitY;
    private Vector3 velocity;
    private float bank;

    public SceneObject SpawnSkin(Template skin)
    {
        var spawned = skin.Instantiate(ChildTransform.Position, ChildTransform.Rotation * Rotations.Euler(0, 180, 0), ChildTransform);
        animator = spawned.Require<Animator>();
        animator.Controller = AnimatorOverrideController;
        return spawned;
    }

    /// <summary>Where a finger at a pixel sends him: the lower half of the screen, less its margins, spans the box.</summary>
    public Vector3 PlaceFor(Vector2 pixel)
    {
        var (width, height) = ((int)Screen.Width, (int)Screen.Height);
        // The limits run from right to left: on a screen 1080 wide the margin is 72, so pixel 1008
        // gives XMin and pixel 72 gives XMax.
        var across = Maths.InverseLerp(width - width / MarginsAcross, width / MarginsAcross, pixel.X);
        // On a screen 1920 high the margin is 128, so a pixel Y of 128 gives YMin and 960, the
        // middle, gives YMax.
        var up = Maths.InverseLerp(height - height / MarginsAcross, height / 2, height - pixel.Y);
        var x = float.Lerp(XMin.LocalPosition.X, XMax.LocalPosition.X, across);
        return new(x, float.Lerp(YMin.LocalPosition.Y, YMax.LocalPosition.Y, up), 0);
    }

    protected override void OnStart()
    {
        Enabled = GameplayManager.FloatyCharacter();
        // Without floating, no listener is added, so activated stays false.
        if (!Enabled) return;
        Msg.AddListener<CashCollectedMsg>(() => Spin = MathF.Min(Spin + SpinPerPickup, MostSpin));
        Msg.AddListener<Game_GameStarted>(() => activated = true);
        Msg.AddListener<Game_GameEnded>(() => activated = false);
    }

    protected override void Update()
    {
        if (!activated) return;
        if (Input.PointerDown) down = true;

        // The release that pressed the start button is no dive.
        if (Input.PointerUp && down)
        {
            down = false;
            if (Spin <= MostSpinToDive) Dive();
        }
        Spin = Maths.MoveTowards(Spin, 0, SpinDecay * Time.Delta);

        var before = ChildTransform.LocalPosition.X;
        Move();
        // The difference is old minus new, so moving towards smaller x banks by a positive angle.
        Bank(before - ChildTransform.LocalPosition.X);
    }

    private void Dive()
    {
        animator?.SetTrigger("Dive");
        BoostEffect.Play();
        Vibrator.Vibrate(PulseMilliseconds);
        SpeedManager.Boost();
    }

    private void Move()
    {
        // The down flag also keeps a press made before the start from steering. With no finger the
        // target is the place itself.
        var target = down && Input.PointerHeld ? PlaceFor(Input.PointerPosition) : place;
        place = Maths.SmoothDamp(place, target, ref velocity, SmoothingFrames * Time.Delta, Time.Delta);
        animator?.SetFloat("x", place.X, ParameterDamping);
        animator?.SetFloat("y", place.Y, ParameterDamping);
        animator?.SetFloat("Spin", Spin, ParameterDamping);

        // Held at the slower end: carried further, the line would stop him and then send him the wrong way.
        var behind = Maths.InverseLerp(MinDistance, MaxDistance, Vector3.Distance(ChildTransform.LocalPosition, place));
        // These are speeds, despite the names: with the defaults, 2 units behind gives 25 a
        // second, between 40 at no distance and 10 at 4.
        var speed = float.Lerp(MinSmoothTime, MaxSmoothTime, behind);
        ChildTransform.LocalPosition = Maths.MoveTowards(ChildTransform.LocalPosition, place, speed * Time.Delta);
    }

    private void Bank(float moved)
    {
        if (MathF.Abs(moved) > BankingMove) bank = Math.Clamp(bank + MathF.CopySign(BankPerFrame, moved), MinRotation.Z, MaxRotation.Z);
        ChildTransform.LocalEulerAngles = new Vector3(0, 0, bank);
        // Levelling comes after the angle is shown and runs each frame: at 60 frames a second it
        // takes back 0.5 of the 5 degrees just added.
        bank = Maths.MoveTowards(bank, 0, LevellingSpeed * Time.Delta);
    }
}
