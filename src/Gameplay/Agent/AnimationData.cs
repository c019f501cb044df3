namespace Velto.Gameplay;

/// <summary>The view object of an evasion move: where the animator has it, and its timing in seconds.</summary>
public sealed class AnimationData : Component
{
    public required string AnimName { get; init; }
    public required int LayerIndex { get; init; }
    public required float AnimationTime { get; init; }
    public required float SlowMoDelay { get; init; }

    /// <summary>How long after the move begins the laser reaches the agent.</summary>
    public required float LaserExtraTime { get; init; }
}
