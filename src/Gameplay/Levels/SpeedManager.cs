namespace Velto.Gameplay;

/// <summary>The factor on every laser's flight and on the treadmill. It belongs to the scene, so no boost outlives its level.</summary>
public sealed class SpeedManager : Singleton<SpeedManager>
{
    public required FloatLerp BoostCurve { get; init; }

    private float factor = 1;
    private bool activated;

    public static float Value
    {
        get => Existing?.factor ?? 1;
        set => Instance.factor = value;
    }

    public static void Boost()
    {
        var speed = Instance;
        speed.BoostCurve.Start(() => speed.activated = false);
        speed.activated = true;
    }

    protected override void Update()
    {
        if (activated) factor = BoostCurve.GetValue();
    }
}
