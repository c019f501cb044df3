namespace Velto.Framework;

/// <summary>Every second, switches the lit object of a list off and a random one on.</summary>
public sealed class TurnOnRandom : Component
{
    private const float FirstSwitch = 0.98f;
    private const float Interval = 1;

    public required List<SceneObject> Objects { get; init; }
    public int CurrentOnObject { get; set; }

    protected override void OnStart() => Delay(FirstSwitch, Switch);

    private void Switch()
    {
        Objects[CurrentOnObject].SetActive(false);
        CurrentOnObject = Rng.Range(0, Objects.Count);
        Objects[CurrentOnObject].SetActive(true);
        Delay(Interval, Switch);
    }
}
