namespace Velto.Framework;

/// <summary>Plays an effect each time its object is switched on.</summary>
public sealed class PlayManipulatorOnEnable : Component
{
    public required Manipulator Manipulator { get; init; }

    protected override void OnEnable() => Manipulator.Play();
}

/// <summary>Plays an effect when its object starts.</summary>
public sealed class PlayManipulatorOnStart : Component
{
    public required Manipulator Manipulator { get; init; }

    protected override void OnStart() => Manipulator.Play();
}

/// <summary>Plays several effects on a key.</summary>
public sealed class PlayManipulatorOnKeyDown : Component
{
    public required Key Key { get; init; }
    public List<Manipulator> Manipulators { get; init; } = [];

    protected override void Update()
    {
        if (!Input.KeyDown(Key)) return;
        foreach (var manipulator in Manipulators) manipulator.Play();
    }
}

/// <summary>Plays the next effect of a list on each press of a key, round and round.</summary>
public sealed class PlayNextManipulatorOnKeyDown : Component
{
    public required Key KeyCode { get; init; }
    public required List<Manipulator> Manipulators { get; init; }

    private int currentIndex = -1;

    public void PlayNext()
    {
        currentIndex = (currentIndex + 1) % Manipulators.Count;
        Manipulators[currentIndex].Play();
    }

    protected override void Update()
    {
        if (Input.KeyDown(KeyCode)) PlayNext();
    }
}

/// <summary>Plays an effect on every message of a named class.</summary>
public sealed class PlayManipulatorOnMessage : Component
{
    public required Manipulator Manipulator { get; init; }
    public required string MessageName { get; init; }

    protected override void OnStart() => Msg.AddListener(Msg.GetType(MessageName), OnMessage);

    private void OnMessage(Message message) => Manipulator.Play();
}

/// <summary>Plays several effects when a collider with a given tag enters.</summary>
public sealed class PlayManipulatorOnTrigger : Component
{
    public List<Manipulator> Manipulator { get; init; } = [];
    public required string Tag { get; init; }
    public bool InvokeOneTime { get; init; }

    private bool finished;

    public void ReEnable() => finished = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (finished || !other.HasTag(Tag)) return;
        foreach (var manipulator in Manipulator) manipulator.Play();
        finished = InvokeOneTime;
    }
}
