namespace Velto.Gameplay;

/// <summary>Directions that are open for part of a moving laser's cycle, in seconds.</summary>
public sealed class TimedOpening
{
    public required List<jumpDirection> Open { get; init; }
    public required float From { get; init; }
    public required float To { get; init; }
}

/// <summary>The swipes that an obstacle promises to let through. The game never asks: the playtest tool holds the geometry to it.</summary>
public sealed class Openings : Component, IDataChecked
{
    private const float ShortestOpening = 0.3f;

    /// <summary>Open at any time.</summary>
    public List<jumpDirection> Open { get; init; } = [];
    public List<TimedOpening> Timed { get; init; } = [];
    public float Period { get; init; } = 1;

    /// <summary>What the directions were declared for. It faces the player; turned round, it swaps left and right.</summary>
    public SceneObject? Figure { get; init; }

    /// <summary>The directions open to a swipe when the laser's clock shows a time.</summary>
    public List<jumpDirection> At(float age)
    {
        var time = age % Period;
        return AsSeen(Open.Concat(Timed.Where(span => span.From <= time && time <= span.To).SelectMany(span => span.Open)));
    }

    /// <summary>Declared directions as the player has to swipe them.</summary>
    public List<jumpDirection> AsSeen(IEnumerable<jumpDirection> declared) => [.. Figure?.Right.X > 0 ? declared.Select(Mirror) : declared];

    public string? FindFault()
    {
        if (Open.Count + Timed.Count == 0) return "an obstacle needs an open direction";
        return Timed.Exists(span => span.To - span.From < ShortestOpening) ? $"an opening must last {ShortestOpening} s" : null;
    }

    private static jumpDirection Mirror(jumpDirection direction) =>
        SwipeSector.Of(SwipeSector.Of(direction).Vector * new Vector2(-1, 1)).Direction;
}
