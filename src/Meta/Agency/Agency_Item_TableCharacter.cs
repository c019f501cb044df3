namespace Velto.Meta;

/// <summary>Fills some of a table's seats with idling agents.</summary>
public sealed class Agency_Item_TableCharacter : Component
{
    public required IReadOnlyList<AnimatorController> Animators { get; init; }
    public required IReadOnlyList<SceneObject> Points { get; init; }

    /// <summary>The percentage of seats that stay empty.</summary>
    public float Chance { get; init; } = 50;

    private int? id;

    protected override void OnStart()
    {
        id = Agency_CharactersController.Instance.GetId();
        foreach (var seat in Points)
        {
            if (Rng.Range(0, 100) > Chance && Agency_CharactersController.Instance.GetSkin(id.Value) is { } character)
            {
                Seat(character, seat);
            }
        }
    }

    protected override void OnDisable()
    {
        if (id != null) Agency_CharactersController.Existing?.ClearCharacters(id.Value);
    }

    private void Seat(SceneObject character, SceneObject seat)
    {
        // Seated in the seat's own space, so that the agent springs up with his look. A bought look starts flattened,
        // and a world size kept through that would leave him stretched by its inverse once the look stands tall.
        character.SetParent(seat, keepWorldPose: false);
        (character.LocalPosition, character.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        var animator = character.GetInChildren<Animator>()!;
        animator.Controller = Animators.GetRandom();
        animator.Advance(0);

        // The outline singles out the player's own agent, and draws a body twice.
        foreach (var renderer in character.GetAllInChildren<MeshRenderer>()) renderer.Outline = null;
    }
}
