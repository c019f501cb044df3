/*
 * KeyCatcher gives it a start, a slot and a callback; Update then follows the curve until the
 * callback ends the flight.
 */
namespace Velto.Meta;

/// <summary>A key icon that swings out from where it was caught and into its slot.</summary>
public sealed class KeyUIPrefab : Component
{
    private const float FlyValue = 150;
    private const float ScreenReference = 800;

    public FourVector3Lerp Movement { get; init; } = new();

    private bool activated;

    public void GoToward(Vector3 start, Vector3 target, Action? onFinished)
    {
        Owner.Position = start;
        // The reach scales with the screen: at a height of 1600 it is 150 / 800 * 1600 = 300
        // pixels. Both inner points of the curve are this one.
        var middle = start + Rng.InsideUnitSphere * (FlyValue / ScreenReference * Screen.Height);
        activated = true;
        Movement.Start(start, middle, middle, target, () =>
        {
            activated = false;
            Owner.SetActive(false);
            onFinished?.Invoke();
        });
    }

    protected override void Update()
    {
        if (activated) Owner.Position = Movement.GetValue();
    }
}
