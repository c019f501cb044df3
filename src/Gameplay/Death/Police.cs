namespace Velto.Gameplay;

/// <summary>Surrounds an agent who was knocked over, one officer after another.</summary>
public sealed class Police : Component
{
    public required List<SceneObject> Polices { get; init; }
    public float FirstDelay { get; init; } = 1;
    public float Interval { get; init; } = 0.2f;

    private SceneObject? target;

    protected override void OnStart() => Msg.AddListener<Game_GameEnded>(OnGameEnded);

    // The officers stand on the floor, also while he is still falling or lies on top of something.
    protected override void Update()
    {
        if (target is { IsAlive: true }) Owner.Position = target.Position with { Y = Owner.Position.Y };
    }

    private void OnGameEnded(Game_GameEnded message)
    {
        if (!message.DeathByLaser) StartRoutine(Arrive());
    }

    private IEnumerable<Wait> Arrive()
    {
        yield return Wait.Seconds(FirstDelay);
        target = PlayerController.Instance.PlayerMain!.Require<AdderSliceableAsync>().Spine3;
        foreach (var officer in Polices)
        {
            officer.SetActive(true);
            yield return Wait.Seconds(Interval);
        }
    }
}
