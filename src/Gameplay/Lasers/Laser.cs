/*
 * Stretches the model along x from nothing to full length in about half a second, one step a
 * frame.
 */
namespace Velto.Gameplay;

/// <summary>Grows a beam to its full length as it appears.</summary>
public sealed class Laser : Component
{
    private const float GrowthPerSecond = 2;

    public required SceneObject Model { get; init; }

    protected override void OnStart() => StartRoutine(Grow());

    private IEnumerable<Wait> Grow()
    {
        for (var length = 0f; length < 1; length += GrowthPerSecond * Time.Delta)
        {
            Model.LocalScale = new Vector3(length, 1, 1);
            yield return Wait.Frame;
        }
        // The loop ends before it draws length 1, so the exact size is set here.
        Model.LocalScale = Vector3.One;
    }
}
