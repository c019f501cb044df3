/*
 * Holds back swipes until a delay after the level's start has passed, by way of the controller's
 * PlayerCanMove, which each evasion closes again. Evasion effects add motion states here; every
 * physics step updates the listed ones, then drops those that asked to be removed. A tackle takes
 * the body from the animator and leaves it to the ragdoll. The floating game switches the
 * component off before it listens for the start.
 */
namespace Velto.Gameplay;

/// <summary>Opens the gate for swipes, runs the motions that evasions start, and lets the agent fall.</summary>
public sealed class PlayerMovement : Singleton<PlayerMovement>
{
    public required SceneObject PlayerBase { get; init; }
    public required SceneObject PlayerTransform { get; init; }
    public required PlayerController Controller { get; init; }

    /// <summary>Seconds from the level's start to the first swipe.</summary>
    public required float StartDelay { get; init; }

    public required float TackleDrag { get; init; }
    public EmptyMovingStates EmptyMovingState { get; init; } = new();
    public IdleMovingState IdleMovingState { get; init; } = new();
    public LeftRightState LeftMovingState { get; init; } = new();
    public LeftRightState RightMovingState { get; init; } = new();
    public UpMovement UpMovingState { get; init; } = new();

    private readonly List<MovingStates> statesList = [];
    /// <summary>
    /// Removals wait here because taking a state out during the loop would shift the rest: with two
    /// listed, the first removing itself would move the second to index 0, and the loop, going on
    /// to 1, would skip it.
    /// </summary>
    private readonly List<MovingStates> removedStates = [];

    public Animator? PlayerAnimator { get; set; }
    public bool Died { get; private set; }

    /// <summary>The limbs that a tackle let loose.</summary>
    public IReadOnlyList<Rigidbody> Bones { get; private set; } = [];

    public void DelayedEnableMovement()
    {
        Msg.QueueMsg(new Player_CanMoveMsg());
        Controller.PlayerCanMove = true;
    }

    public void AddState(MovingStates state)
    {
        statesList.Add(state);
        // Must be set before the start call: LeftRightState reads the root's heading through
        // Movement there.
        state.Movement = this;
        state.OnStartState();
    }

    /// <summary>The state stays listed until the end of the step, so it may remove itself.</summary>
    public void RemoveState(MovingStates state) => removedStates.Add(state);

    public void Tackle()
    {
        var animator = Controller.PlayerMain!.Require<Animator>();
        var ragdoll = animator.Owner.Require<Ragdoll>();
        // An enabled animator would go on posing the bones against the physics. PlayerMain must be
        // set by now, or this method throws.
        animator.Enabled = false;
        ragdoll.Loosen();
        Bones = ragdoll.Bodies;
        foreach (var bone in Bones) (bone.Velocity, bone.Drag) = (Rng.OnUnitSphere, TackleDrag);
    }

    public void RemoveOutline() => Died = true;

    protected override void OnStart()
    {
        Enabled = !GameplayManager.FloatyCharacter();
        if (!Enabled) return;
        Msg.AddListener<Game_GameStarted>(OnGameStarted);
        Controller.PlayerCanMove = false;
    }

    protected override void FixedUpdate()
    {
        // Goes by index because an update may add a state, which would break a foreach; the added
        // one is stepped in the same pass.
        for (var i = 0; i < statesList.Count; i++) statesList[i].UpdateState();
        foreach (var state in removedStates) statesList.Remove(state);
        removedStates.Clear();
    }

    private void OnGameStarted()
    {
        PlayerAnimator?.SetBool("Started", true);
        Delay(StartDelay, DelayedEnableMovement);
    }
}
