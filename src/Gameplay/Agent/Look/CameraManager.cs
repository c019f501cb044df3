namespace Velto.Gameplay;

/// <summary>Holds the gameplay camera: it is off while an ad plays, and follows the agent when he floats.</summary>
public sealed class CameraManager : SoleSingleton<CameraManager>
{
    public required SceneObject ChildTransform { get; init; }
    public Vector3 Offset { get; init; } = new(0, 2, 0);

    /// <summary>The smoothing time goes from the first to the second as the rig falls behind.</summary>
    public float MinSmoothTime { get; init; } = 1;
    public float MaxSmoothTime { get; init; } = 0.2f;
    public float MinDistance { get; init; }
    public float MaxDistance { get; init; } = 5;

    /// <summary>Where the rig stands, in its parent's space, for the ragdoll debug game.</summary>
    public Vector3 RagdollPosition { get; init; }

    private Vector3 velocity;

    protected override void OnStart()
    {
        if (Configs.RagdollGameplay) ChildTransform.LocalPosition = RagdollPosition;
        Msg.AddListener<Ads_AdStarted>(() => Owner.SetActive(false));
        Msg.AddListener<Ads_AdFinished>(OnAdFinished);
    }

    protected override void LateUpdate()
    {
        if (!GameplayManager.FloatyCharacter() || PlayerController.Existing?.PlayerMain is not { IsAlive: true } agent) return;
        var position = ChildTransform.Position;
        var target = (agent.Position + Offset) with { Z = position.Z };
        var behind = Maths.InverseLerp(MinDistance, MaxDistance, Vector3.Distance(position, target));
        var smoothTime = Maths.Lerp(MinSmoothTime, MaxSmoothTime, behind);
        ChildTransform.Position = Maths.SmoothDamp(position, target, ref velocity, smoothTime, Time.Delta);
    }

    private void OnAdFinished()
    {
        Owner.SetActive(true);
        PlayerController.Existing?.FixAfterAd();
    }
}
