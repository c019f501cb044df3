namespace Velto.Gameplay;

/// <summary>A prize of the first bonus level, which stays in the distance until the coach is about to call for it.</summary>
public sealed class CoachedLaser : LaserMovement
{
    /// <summary>Real seconds into the coach's speech.</summary>
    public required float Cue { get; init; }

    protected override void FixedUpdate()
    {
        if (!GotoPoint || BonusLevelUI.Instance.CoachTime >= Cue) base.FixedUpdate();
    }
}
