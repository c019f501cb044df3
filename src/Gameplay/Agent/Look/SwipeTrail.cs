namespace Velto.Gameplay;

/// <summary>Draws the finger's way across the screen while a level runs.</summary>
public sealed class SwipeTrail : Singleton<SwipeTrail>
{
    public required TrailRenderer Line { get; init; }
    public required SceneObject Point { get; init; }

    /// <summary>How far above the finger the trail is drawn.</summary>
    public float Lift { get; init; }

    private float? depth;
    private bool gameStarted;

    public static void Activate() => Instance.Enabled = true;

    public static void Deactivate() => Instance.Enabled = false;

    protected override void OnStart()
    {
        Enabled = !GameplayManager.FloatyCharacter();
        if (!Enabled) return;
        Msg.AddListener<Game_GameStarted>(() => gameStarted = true);
        Msg.AddListener<Game_GameEnded>(() => gameStarted = false);
    }

    protected override void Update()
    {
        if (!gameStarted || !Input.PointerHeld || Camera.Existing is not { } camera)
        {
            Show(false);
            return;
        }

        // Measured once: the lift would otherwise move the trail's plane a little in every frame.
        depth ??= camera.WorldToScreen(Owner.Position).Z;
        Owner.Position = camera.ScreenToWorld(Input.PointerPosition, depth.Value) + Vector3.UnitY * Lift;
        if (!Input.PointerDown) return;
        Line.Clear();
        Show(true);
    }

    protected override void OnDisable() => Show(false);

    private void Show(bool shown)
    {
        Line.Enabled = shown;
        Point.SetActive(shown);
    }
}
