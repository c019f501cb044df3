/*
 * Play forces the elements into the opposite state, resets their entries and raises a flag. While
 * it is set, Update advances the entries' timers, which start an element after its StartTime and
 * mark it finished after its FinishTime. When all are finished, the flag drops and the callback
 * runs. A menu is itself a UIAnimation, so it can be an element of another menu.
 */
namespace Velto.Framework;

/// <summary>Plays a group of elements on a timeline. Their finish times, not their callbacks, say when it is done.</summary>
public sealed class Menu : UIAnimation
{
    public List<MenuEntry> Animations { get; init; } = [];

    private bool activated;
    private Action? onFinished;

    public override void Open(Action? onFinished) => Play(true, onFinished);

    public override void Close(Action? onFinished) => Play(false, onFinished);

    public override void ForceOpen() => Animations.ForEach(static entry => entry.Animation.ForceOpen());

    public override void ForceClose() => Animations.ForEach(static entry => entry.Animation.ForceClose());

    protected override void Update()
    {
        if (!activated) return;
        foreach (var entry in Animations) entry.Update();
        // TrueForAll holds for an empty list, so a menu without elements finishes on its first
        // Update.
        if (!Animations.TrueForAll(static entry => entry.Finished)) return;
        // Cleared before the callback, which may start the next change on this same menu.
        activated = false;
        onFinished?.Invoke();
    }

    private void Play(bool open, Action? onFinished)
    {
        // An inactive menu plays nothing and calls back at once, so a caller that waits for it is
        // not held up.
        if (!Owner.ActiveSelf)
        {
            onFinished?.Invoke();
            return;
        }
        this.onFinished = onFinished;
        // Elements still waiting for their StartTime must show the old state meanwhile. This also
        // sets latched elements back, which would otherwise ignore the change as one already made.
        if (open) ForceClose();
        else ForceOpen();
        foreach (var entry in Animations)
        {
            // Has to come before Open, since it clears the direction that Open sets.
            entry.Reset();
            if (open) entry.Open();
            else entry.Close();
        }
        activated = true;
    }
}

/// <summary>One element's place on a menu's timeline, in seconds.</summary>
public sealed class MenuEntry
{
    public required UIAnimation Animation { get; init; }
    public float StartTime { get; init; }
    public float FinishTime { get; init; }
    public bool UseUnscaled { get; init; }

    private bool open;

    /// <summary>The element has been started.</summary>
    public bool Done { get; private set; }

    public bool Finished { get; private set; }
    public float Timer { get; private set; }

    public void Open() => open = true;

    public void Close() => open = false;

    public void Reset() => (Timer, open, Done, Finished) = (0, false, false, false);

    public float GetTime() => UseUnscaled ? Time.RealDelta : Time.Delta;

    public void Start()
    {
        Done = true;
        if (open) Animation.Open();
        else Animation.Close();
    }

    public void Update()
    {
        Timer += GetTime();
        // With StartTime 0.2 and FinishTime 0.5, steps of 0.3 start the element on the first
        // Update and finish the entry on the second, at 0.6. FinishTime does not stop the element,
        // so it has to cover the element's own duration.
        if (!Done && Timer > StartTime) Start();
        if (Timer > FinishTime) Finished = true;
    }
}
