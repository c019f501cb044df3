namespace Velto.Gameplay;

/// <summary>A word of praise that pops in, holds and flies away, breaks apart when it turns out to be undeserved, or goes with a win.</summary>
public sealed class FeedBackText : Component
{
    private const float Arrived = 0.4f;

    public required Text3D Text { get; init; }
    public required float PopTime { get; init; }
    public required float HoldTime { get; init; }
    public required float LeaveTime { get; init; }
    public required Vector3 Exit { get; init; }

    /// <summary>How fast a piece that is cut off spins, in radians a second.</summary>
    public required float Spin { get; init; }

    private Vector3 velocity;
    private Game_GameEnded? lost;

    public void Init()
    {
        Msg.AddListener<Game_GameEnded>(OnGameEnded);
        StartRoutine(Live());
    }

    protected override void OnDestroy() => Msg.RemoveListener<Game_GameEnded>(OnGameEnded);

    // A won level opens its end screen at once, and a word left standing would show through it and every pop-up after it.
    private void OnGameEnded(Game_GameEnded ended)
    {
        if (ended.Success) Owner.Destroy();
        else lost = ended;
    }

    private IEnumerable<Wait> Live()
    {
        while (Approach(Vector3.Zero, PopTime)) yield return Wait.Frame;
        for (var left = HoldTime; left > 0; left -= Time.Delta)
        {
            yield return Wait.Frame;
            if (lost == null) continue;
            BreakApart(lost.DeathByLaser);
            yield break;
        }
        while (Approach(Exit, LeaveTime)) yield return Wait.Frame;
        Owner.Destroy();
    }

    private bool Approach(Vector3 target, float smoothTime)
    {
        var word = Text.Owner;
        if (Vector3.Distance(word.LocalPosition, target) <= Arrived) return false;
        word.LocalPosition = Maths.SmoothDamp(word.LocalPosition, target, ref velocity, smoothTime, Time.Delta);
        return true;
    }

    // The pieces are made only now: most words leave whole. They fall until the scene reloads, and so never hang over the death.
    private void BreakApart(bool cut)
    {
        var (lower, upper) = (Text.Split(LetterPart.Lower), Text.Split(LetterPart.Upper));
        foreach (var piece in cut ? lower : lower.Concat(upper))
        {
            piece.Add(new Rigidbody { AngularVelocity = cut ? Rng.OnUnitSphere * Spin : Vector3.Zero });
        }
    }
}
