namespace Velto.Framework;

/// <summary>One flying cash icon. It swerves through a random point on its way to the counter.</summary>
public sealed class PlusPrefab : Component
{
    public const float FlyValue = 150;
    public const float ScreenReference = 800;

    public FourVector3Lerp Movement { get; init; } = new();

    /// <summary>Each flight is up to this much longer, so that a spray lands as a patter and not as one thud.</summary>
    public float Stagger { get; init; }

    private SceneObject? plusDestination;
    private float? shortestFlight;
    private int value;

    /// <summary>The cash it carries is in the wallet already, and only held back from the counters.</summary>
    public bool Paid { get; private set; }

    public void GoToward(Vector3 from, SceneObject destination, int value, bool paid)
    {
        (plusDestination, this.value, Paid) = (destination, value, paid);
        Owner.Position = from;
        shortestFlight ??= Movement.Duration;
        Movement.Duration = shortestFlight.Value + Rng.Range(0f, Stagger);
        var swerve = from + (Rng.InsideUnitSphere with { Z = 0 }) * (FlyValue / ScreenReference * Screen.Height);
        Movement.Start(from, swerve, swerve, destination.Position, Arrive);
    }

    /// <summary>Ends the flight and gives up the cash that the icon carried.</summary>
    internal int Ground()
    {
        var carried = value;
        (plusDestination, value) = (null, 0);
        return carried;
    }

    protected override void Update()
    {
        if (plusDestination == null) return;
        Movement.To = plusDestination.Position;
        Owner.Position = Movement.GetValue();
    }

    private void Arrive()
    {
        CoinPop.Pop();
        if (Paid) PlusSystem.Release(Ground());
        else ResourceManager.Instance.AddResource(ResourceType.Cash, Ground());
        Owner.SetActive(false);
        PlusSystem.ReturnToPool(this);
    }
}
