namespace Velto.Framework;

/// <summary>Cross-fades a layer to a state when the effect plays; duration and offset are fractions of the state's length.</summary>
public sealed class M_AnimatorCrossFadeAtPlay : ManipulatorWorker
{
    public M_DataAnimator Animator { get; init; } = new("Animator");
    public M_DataString StateName { get; init; } = new("StateName");
    public M_DataFloat CrossFadeDuration { get; init; } = new("CrossFadeDuration");
    public M_DataInt LayerIndex { get; init; } = new("Layer Index");
    public M_DataFloat CrossFadeOffset { get; init; } = new("CrossFadeOffset");

    public override IReadOnlyList<M_Data?> GetFields() => [Animator, StateName, LayerIndex, CrossFadeDuration, CrossFadeOffset];

    public override void Play() =>
        Animator.Value.CrossFade(StateName.Value, CrossFadeDuration.Value, LayerIndex.Value, CrossFadeOffset.Value);
}

/// <summary>Cross-fades to a state when the effect stops.</summary>
public sealed class M_AnimatorCrossFadeOnStop : ManipulatorWorker
{
    public required Animator Animator { get; init; }
    public M_DataString StateName { get; init; } = new("StateName");
    public M_DataFloat CrossFadeDuration { get; init; } = new("CrossFadeDuration");

    public override IReadOnlyList<M_Data?> GetFields() => [StateName, CrossFadeDuration];

    public override void Stop() => Animator.CrossFade(StateName.Value, CrossFadeDuration.Value);
}

/// <summary>Jumps to a state when the effect plays.</summary>
public sealed class M_AnimatorPlayAtPlay : ManipulatorWorker
{
    public required Animator Animator { get; init; }
    public M_DataString StateName { get; init; } = new("StateName");

    public override IReadOnlyList<M_Data?> GetFields() => [StateName];

    public override void Play() => Animator.Play(StateName.Value);
}

/// <summary>Sets a trigger when the effect plays.</summary>
public sealed class M_AnimatorSetTriggerOnPlay : ManipulatorWorker
{
    public required Animator Animator { get; init; }
    public M_DataString TriggerName { get; init; } = new("TriggerName");

    public override IReadOnlyList<M_Data?> GetFields() => [TriggerName];

    public override void Play() => Animator.SetTrigger(TriggerName.Value);
}

/// <summary>Switches root motion on or off when the effect plays.</summary>
public sealed class M_AnimatorSetRootMotionOnPlay : ManipulatorWorker
{
    public required Animator Animator { get; init; }
    public M_DataBool SetRootMotion { get; init; } = new("SetRootMotion");

    public override IReadOnlyList<M_Data?> GetFields() => [SetRootMotion];

    public override void Play() => Animator.ApplyRootMotion = SetRootMotion.Value;
}

/// <summary>Ramps an animator's speed.</summary>
public sealed class M_AnimatorLerpSpeedOL : M_LerpTwoFloatOL
{
    public required Animator Animator { get; init; }

    public override void Play()
    {
        base.Play();
        SetValue(From.Value);
    }

    protected override void SetValue(float value) => Animator.Speed = value;

    protected override float GetCurrent() => Animator.Speed;
}

/// <summary>Weights a layer by a curve over the life time, once an animator has been supplied.</summary>
public sealed class M_AnimatorSetLayerWeightOnUpdate : ManipulatorWorker
{
    public M_DataInt LayerIndex { get; init; } = new("Layer Index");
    public M_DataAnimator Animator { get; init; } = new("Animator");
    public Curve Curve { get; init; } = Curve.Linear;

    public override IReadOnlyList<M_Data?> GetFields() => [LayerIndex, Animator];

    public override void DoUpdate()
    {
        if (Animator.Value is { IsAlive: true } animator) animator.SetLayerWeight(LayerIndex.Value, Curve.Evaluate(GetRLifeTime()));
    }
}
