namespace Velto.Gameplay;

/// <summary>Reports the drag of every touch when it is released.</summary>
public sealed class TouchDetector : Component
{
    private Vector2? downPosition;

    protected override void OnStart()
    {
        Enabled = !GameplayManager.FloatyCharacter();

        // The finger that steered a zip line may still be down; lifting it must not throw him at the next laser.
        Msg.AddListener<Rope_RopeDone>(() => downPosition = null);
    }

    protected override void Update()
    {
        if (Input.PointerDown) downPosition = Input.PointerPosition;

        // A press that began before this scene did has no known start.
        if (!Input.PointerUp || downPosition is not { } start) return;
        downPosition = null;
        if (!Input.PointerCancelled) Msg.QueueMsg(new SwipeTouchEvent(Input.PointerPosition - start));
    }
}
