namespace Velto.Gameplay;

/// <summary>Keeps a trail at a point of the body without turning with it.</summary>
public class TrailFixer : Component
{
    private SceneObject? target;

    public void Init(SceneObject point) => target = point;

    public virtual void UpdateTrail(Vector3 speed) { }

    /// <summary>Streams the trail backwards, as if the agent and not the world were moving.</summary>
    public virtual void StartFakeMoving() { }

    public virtual void StopFakeMoving() { }

    // After the animator, or the trail would begin a frame behind the limb.
    protected override void LateUpdate()
    {
        if (target != null) Owner.Position = target.Position;
    }
}

/// <summary>A trail made of a ribbon and particles.</summary>
public sealed class TrailRendererFixer : TrailFixer
{
    public required TrailRenderer Trail { get; init; }
    public List<ParticleSystem> Effects { get; init; } = [];

    /// <summary>How fast ribbon and particles stream away.</summary>
    public Vector3 Stream { get; init; }

    public override void UpdateTrail(Vector3 speed) => Trail.Shift(speed * Time.FixedDelta);

    public override void StartFakeMoving() => SetDrift(Stream);

    public override void StopFakeMoving() => SetDrift(Vector3.Zero);

    private void SetDrift(Vector3 drift)
    {
        Trail.Drift = drift;
        foreach (var effect in Effects) effect.Drift = drift;
    }
}
