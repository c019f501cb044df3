namespace Velto.Framework;

/// <summary>Sets the time scale and shrinks the physics step with it, so that slow motion stays smooth.</summary>
public static class GameSpeed
{
    public const float NormalPhysicsStep = 0.02f;

    public static void Set(float scale)
    {
        Time.Scale = scale;
        Time.FixedDelta = Time.Scale * NormalPhysicsStep;
    }
}
