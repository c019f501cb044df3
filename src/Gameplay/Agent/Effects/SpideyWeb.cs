namespace Velto.Gameplay;

/// <summary>The ends of a web line and the seconds of its three stages.</summary>
public sealed class SpideyWebData
{
    /// <summary>Aims at where the target is now, not where it was at the shot.</summary>
    public bool FollowToPoint { get; init; }
    public float ShootingTimer { get; init; }
    public float WaitBeforeDestroyTime { get; init; }
    public bool WaitBeforeDestroyFollow { get; init; }
    public float DestroyTime { get; init; }

    /// <summary>The smoothing time of the pull back, in frames.</summary>
    public float DispearSpeed { get; init; }

    public SceneObject FromPoint { get; private set; } = null!;
    public SceneObject ToPoint { get; private set; } = null!;
    public Vector3 ToPointPosition { get; private set; }

    public void Initialize(SceneObject from, SceneObject to) => (FromPoint, ToPoint, ToPointPosition) = (from, to, to.Position);
}

/// <summary>A line that is shot at a point, held, and pulled in after it.</summary>
public sealed class SpideyWeb : Component
{
    public required LineRenderer MyLineRenderer { get; init; }
    public Curve ShootingWebCurve { get; init; } = Curve.Linear;

    private SpideyWebData webData = new();
    private Vector3 disappearVelocity;
    private bool activated = true;

    // Read by the late update: a routine runs before the animator, and would leave the line a frame behind the hand.
    private float? reach;

    private List<Vector3> Line => MyLineRenderer.Points;

    public void ShootWeb(SpideyWebData data)
    {
        webData = data;
        StartRoutine(Shoot());
    }

    protected override void OnStart()
    {
        Msg.AddListener<Shop_CloseShopMsg>(Freeze);
        Msg.AddListener<Player_PlayerDestroyedMsg>(Vanish);
    }

    protected override void LateUpdate()
    {
        if (!activated || reach is not { } share) return;
        Line[0] = webData.FromPoint.Position;
        var end = webData.FollowToPoint ? webData.ToPoint.Position : webData.ToPointPosition;
        Line[1] = Maths.Lerp(Line[0], end, ShootingWebCurve.Evaluate(share));
    }

    protected override void OnDestroy()
    {
        Msg.RemoveListener<Shop_CloseShopMsg>(Freeze);
        Msg.RemoveListener<Player_PlayerDestroyedMsg>(Vanish);
    }

    private IEnumerable<Wait> Shoot()
    {
        for (var time = 0f; time <= webData.ShootingTimer; time += Time.Delta)
        {
            reach = time / webData.ShootingTimer;
            yield return Wait.Frame;
        }

        reach = webData.WaitBeforeDestroyFollow ? 1 : null;
        yield return Wait.Seconds(webData.WaitBeforeDestroyTime);

        reach = null;
        for (var left = webData.DestroyTime; left >= 0; left -= Time.Delta)
        {
            if (activated) PullIn();
            yield return Wait.Frame;
        }
        Owner.SetActive(false);
    }

    private void PullIn()
    {
        var pulled = Maths.SmoothDamp(Line[0], Line[1], ref disappearVelocity, Time.Delta * webData.DispearSpeed, Time.Delta);
        Line[0] = pulled with { Z = webData.FromPoint.Position.Z };
    }

    private void Freeze() => activated = false;

    private void Vanish()
    {
        Freeze();
        StopRoutines();
        Owner.Destroy();
    }
}
