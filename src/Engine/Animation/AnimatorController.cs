namespace Velto.Engine;

/// <summary>The layers, states and transitions by which an animator chooses its clips.</summary>
public sealed class AnimatorController : Asset
{
    public required Skeleton Skeleton { get; init; }

    /// <summary>Each layer is laid over those before it. The first has full weight; the others start with none.</summary>
    public required AnimatorLayer[] Layers { get; init; }
}

/// <summary>A set of states of which one plays at a time, starting with the first.</summary>
public sealed class AnimatorLayer : IDataChecked
{
    public string Name { get; init; } = "";
    public required Dictionary<string, AnimatorState> States { get; init; }

    /// <summary>Ways out of every state that plays something, tried after the state's own.</summary>
    public AnimatorTransition[] Transitions { get; init; } = [];

    string? IDataChecked.FindFault() => States.Values.SelectMany(state => state.Transitions).Concat(Transitions)
        .Where(transition => transition.To != null && !States.ContainsKey(transition.To))
        .Select(transition => $"unknown state '{transition.To}'{Spelling.Suggest(transition.To!, States.Keys)}")
        .FirstOrDefault();
}

/// <summary>A way from one state to another, taken once all its conditions hold.</summary>
public sealed class AnimatorTransition
{
    /// <summary>When left out, the state starts over.</summary>
    public string? To { get; init; }

    /// <summary>The normalised time that the state must have reached.</summary>
    public float At { get; init; }

    public Dictionary<string, bool> When { get; init; } = [];

    /// <summary>A trigger that must be set, and is used up.</summary>
    public string? Trigger { get; init; }

    /// <summary>Seconds.</summary>
    public float Fade { get; init; }
}
