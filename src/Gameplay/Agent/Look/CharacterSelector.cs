/*
 * Builds the agent's body from the equipped skin, or from a test list, at the start and again
 * whenever an item is equipped, until the level ends. Each build removes the previous body, makes
 * a running or a floating one, and publishes the result as Skin and as the controller's
 * PlayerMain, which the tackle, the win dance and the camera read. Only the running path here
 * hands an animator to PlayerMovement and the manipulators.
 */
namespace Velto.Gameplay;

/// <summary>Spawns the equipped skin and wires it to the agent's controls and effects.</summary>
public sealed class CharacterSelector : Component
{
    /// <summary>The effects that need the skin's animator.</summary>
    public required List<Manipulator> Manipulators { get; init; }

    public required PlayerMovement PlayerMovement { get; init; }
    public required PlayerController Controller { get; init; }
    public required SceneObject Parent { get; init; }
    public required AnimatorController NormalGamePlayController { get; init; }
    public required Template FloatyCharacter { get; init; }

    /// <summary>Not applied: slow motion scales the time, and keeps the normal controller.</summary>
    public AnimatorController? SlowMoGamePlayController { get; init; }

    /// <summary>For trying a skin without equipping it: takes entry <see cref="Value"/> of <see cref="Skins"/>.</summary>
    public bool SelectFromList { get; init; }
    public List<Template> Skins { get; init; } = [];
    public int Value { get; init; }

    /// <summary>
    /// The object to destroy before the next build. When floating it is the carrier, while Skin is
    /// what the carrier's SpawnSkin returned.
    /// </summary>
    private SceneObject? spawned;
    private bool shouldSpawn = true;

    public SceneObject? Skin { get; private set; }

    public void SelectCharacter() => SelectCharacter(SelectFromList ? Skins[Value] : Equipment.ViewOf(ShopItemType.Skin));

    public void SelectCharacter(Template skin)
    {
        // Once the level has ended, equipping an item leaves the present body as it is.
        if (!shouldSpawn) return;
        spawned?.DestroyNow();
        Controller.PlayerMain = Skin = GameplayManager.FloatyCharacter() ? SpawnFloating(skin) : SpawnRunning(skin);
        Skin.Require<AdderSliceableAsync>().Movement = PlayerMovement;
    }

    protected override void OnStart()
    {
        Msg.AddListener<Game_GameEnded>(() => shouldSpawn = false);
        Msg.AddListener<Shop_NewItemEquipped>(() => SelectCharacter());
        SelectCharacter();
    }

    private SceneObject SpawnFloating(Template skin)
    {
        Log.Info("Quib Spawn Floaty");
        spawned = FloatyCharacter.Instantiate(Parent);
        return spawned.Require<PlayerFloatingMovement>().SpawnSkin(skin);
    }

    private SceneObject SpawnRunning(Template skin)
    {
        var drop = Configs.RagdollGameplay ? Controller.RagdollPlay.Drop : 0;
        spawned = skin.Instantiate(Parent.Position + Vector3.UnitY * drop, Rotations.Euler(0, 180, 0), Parent);
        spawned.Add<CharacterMover>();

        var animator = PlayerMovement.PlayerAnimator = spawned.Require<Animator>();
        animator.Controller = NormalGamePlayController;
        // The manipulators are kept from one build to the next, so each must be given the new
        // animator in place of the destroyed body's.
        foreach (var manipulator in Manipulators) manipulator.Set("Animator", animator);
        return spawned;
    }
}
