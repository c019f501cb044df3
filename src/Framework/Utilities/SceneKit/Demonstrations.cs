namespace Velto.Framework;

/// <summary>Sprays 100 cash from where it stands, for trying the flying icons out.</summary>
public sealed class TEstClass : Component
{
    public void Spray() => StartRoutine(SprayIcons());

    private IEnumerable<Wait> SprayIcons()
    {
        this.Call(() => PlusSystem.CreateAPlusUI(Owner.Position, 25), 4);
        yield return Wait.Frame;
    }
}

/// <summary>Fills an array of each plain kind when it starts, for looking at in a debugger.</summary>
public sealed class arrayTestsLite : Component
{
    public IReadOnlyList<Array> Arrays { get; private set; } = [];

    protected override void OnStart() => Arrays =
    [
        Enumerable.Range(1, 14).ToArray(),
        new[] { 0.5f, 1, 1.5f, 2, 2.5f, 3 },
        "abcdea".ToCharArray(),
        "a b c d e a".Split(' '),
        new[] { true, false, true, false, true },
    ];
}
