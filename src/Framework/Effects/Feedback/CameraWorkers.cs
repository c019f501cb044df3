namespace Velto.Framework;

/// <summary>Kicks the camera when the effect plays.</summary>
public sealed class M_CameraImpulseOnPlay : ManipulatorWorker
{
    public override void Play() => CameraImpulse.Instance.Impulse(1);
}

/// <summary>Kicks the camera on every tick.</summary>
public sealed class M_CameraImpulseOnUpdate : ManipulatorWorker
{
    public override void DoUpdate() => CameraImpulse.Instance.Impulse(1);
}

/// <summary>Kicks the camera backward when the effect plays.</summary>
public sealed class M_CameraBackImpulseOnPlay : ManipulatorWorker
{
    public M_DataFloat BackDistanceMultiplier { get; init; } = new("BackDistanceMultiplier");

    public override IReadOnlyList<M_Data?> GetFields() => [BackDistanceMultiplier];

    public override void Play() => CameraImpulse.Instance.ImpulseBackward(BackDistanceMultiplier.Value);
}

/// <summary>Shakes the camera when the effect plays.</summary>
public sealed class M_CameraNormalShake : ManipulatorWorker
{
    public override void Play() => CameraShaker.NormalShake();
}

/// <summary>Shakes the camera briefly when the effect plays.</summary>
public sealed class M_CameraLightShake : ManipulatorWorker
{
    public override void Play() => CameraShaker.LightShake();
}

/// <summary>Shakes the camera for a given number of seconds.</summary>
public sealed class M_CameraCustomShake : ManipulatorWorker
{
    public M_DataFloat ShakeDuration { get; init; } = new();

    public override IReadOnlyList<M_Data?> GetFields() => [ShakeDuration];

    public override void Play() => CameraShaker.CustomShake(ShakeDuration.Value);
}
