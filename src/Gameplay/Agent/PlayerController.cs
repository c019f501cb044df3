namespace Velto.Gameplay;

/// <summary>Turns accepted swipes into evasion moves, and celebrates a win.</summary>
public sealed class PlayerController : AgentController<PlayerController>
{
    private const string LayerCell = "Layer Index";
    private const int Dances = 4;

    public static readonly IReadOnlyDictionary<Vector2, jumpDirection> VectorToDirection =
        SwipeSector.All.ToDictionary(sector => sector.Vector, sector => sector.Direction);

    /// <summary>The shortest drag that counts, in pixels.</summary>
    public required float SwipeThreshold { get; init; }

    /// <summary>The effect that plays each sector vector's evasion.</summary>
    public required Dictionary<Vector2, Manipulator> Dictionary { get; init; }

    public required PlayerAnimationsHolder PlayerAnimationsHolder { get; init; }
    public required Manipulator WeightManipulator { get; init; }
    public required RagdollPlay RagdollPlay { get; init; }
    public required float DanceFade { get; init; }
    public List<ParticleSystem> Confetti { get; init; } = [];

    private bool gameStarted;
    private bool endingLaser;
    private bool endingRings;

    /// <summary>The skin's object, which carries its animator and its slicer.</summary>
    public SceneObject? PlayerMain { get; set; }

    /// <summary>The seconds that the waiting laser gets to reach the agent.</summary>
    public float CurrentAnimationTime { get; set; }

    public Vector2 TargetSwipe { get; private set; }

    /// <summary>Whether the move that is beginning may slow time. The one against the ending laser is the last that may.</summary>
    public bool IsInFever
    {
        get
        {
            if (endingRings) return false;
            endingRings = endingLaser;
            return true;
        }
    }

    public void DisableControls() => gameStarted = false;

    public void EnableControls() => gameStarted = true;

    public void FixAfterAd()
    {
        UpdateWhenOffscreen(false);
        NextFrame(Fix);
    }

    public void Fix() => UpdateWhenOffscreen(true);

    protected override void OnStart()
    {
        Msg.AddListener<SwipeTouchEvent>(Swiped);
        Msg.AddListener<Game_GameStarted>(EnableControls);
        Msg.AddListener<Game_GameEnded>(OnGameEnded);
        Msg.AddListener<Laser_EndingLaserMsg>(() => endingLaser = true);
        if (Configs.RagdollGameplay) NextFrame(EnableRagdoll, frames: 5);
    }

    private void EnableRagdoll() => RagdollPlay.Enable(this);

    private void Swiped(SwipeTouchEvent swipe)
    {
        if (!gameStarted || !PlayerCanMove || swipe.Direction.Length() < SwipeThreshold) return;
        var sector = SwipeSector.Of(swipe.Direction);
        TargetSwipe = sector.Vector;
        if (!Dictionary.TryGetValue(sector.Vector, out var evasion)) return;
        var direction = VectorToDirection[TargetSwipe];
        if (FTUEManager.Existing?.IsCorrectSwipe(direction) == false) return;

        if (Configs.RagdollGameplay) RagdollPlay.Throw(this, swipe.Direction);
        else Evade(evasion, PlayerAnimationsHolder.GetData(direction));
        Msg.QueueMsg(new Player_SwipedMsg(sector.Vector, sector.Text));
    }

    private void Evade(Manipulator evasion, AnimationData move)
    {
        WeightManipulator.Set(LayerCell, move.LayerIndex);
        WeightManipulator.LifeTime = move.AnimationTime;
        evasion.Set(LayerCell, move.LayerIndex);
        WeightManipulator.Play();
        evasion.Play();
        PlayerCanMove = false;
    }

    private void OnGameEnded(Game_GameEnded ended)
    {
        gameStarted = false;
        if (!ended.Success) return;
        foreach (var confetti in Confetti) confetti.Play();

        // A cut in the level's last instant may have left no body to dance.
        if (PlayerMain?.Get<Animator>() is not { IsActive: true } animator) return;
        animator.CrossFadeSeconds("Dance", DanceFade);
        animator.SetInteger("Dance", Rng.Range(0, Dances));
        animator.ApplyRootMotion = true;
    }

    private void UpdateWhenOffscreen(bool update)
    {
        foreach (var body in Owner.GetAllInChildren<SkinnedMeshRenderer>()) body.UpdateWhenOffscreen = update;
    }
}
