namespace Velto.Framework;

/// <summary>Swells or fades the bloom; a profile without bloom is left alone.</summary>
public sealed class M_PPLerpBloomOL() : M_LerpTwoFloatOL("BloomFrom", "BloomTo")
{
    public required PostProfile Profile { get; init; }

    protected override void SetValue(float value) => Profile.Bloom?.Intensity = value;

    protected override float GetCurrent() => Profile.Bloom?.Intensity ?? 0;
}

/// <summary>Lets a trail emit while the effect plays.</summary>
public sealed class M_TrailPlayer : ManipulatorWorker
{
    public required TrailRenderer Trail { get; init; }

    public override void Play() => Trail.Emitting = true;

    public override void Stop() => Trail.Emitting = false;
}
