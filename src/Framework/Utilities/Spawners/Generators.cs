namespace Velto.Framework;

/// <summary>Makes up ages for characters.</summary>
public static class AgeGenerator
{
    public static int GetAdultAge() => Rng.Range(18, 40);
}

/// <summary>One body that a character can be given.</summary>
public sealed class BodyEntry
{
    public int Index { get; init; }
    public required SceneObject Object { get; init; }
    public Sprite? Icon { get; init; }
}

/// <summary>Picks a body at random.</summary>
public sealed class BodyGenerator : Component
{
    public required List<BodyEntry> Bodies { get; init; }

    public BodyEntry GetRandom() => Bodies.GetRandom();
}

/// <summary>Hands out names at random, repeating none until all have been used.</summary>
public sealed class NameGenerator : Component
{
    public required List<string> Names { get; init; }

    private readonly List<string> unused = [];

    public string GetName()
    {
        if (unused.Count == 0) unused.AddRange(Names);
        return unused.GetRandomAndRemove();
    }
}
