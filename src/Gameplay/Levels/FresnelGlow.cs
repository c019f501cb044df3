namespace Velto.Gameplay;

/// <summary>Pulses how far a material's glow reaches in from its edges.</summary>
public sealed class FresnelGlow : Component
{
    public float Min { get; init; }
    public float Max { get; init; }
    public float Speed { get; init; }
    public required Material GlowMat { get; init; }

    protected override void Update() => GlowMat.Threshold = Min + Maths.PingPong((float)Time.Now * Speed, Max - Min);
}
