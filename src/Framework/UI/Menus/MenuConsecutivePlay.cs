/*
 * Chains animations by handing Play to each element as its finish callback, so one element's end
 * starts the next and the caller's callback runs once the index leaves the list.
 */
namespace Velto.Framework;

/// <summary>Opens its elements one after another, and closes them in reverse. Even forcing it plays the chain.</summary>
public sealed class MenuConsecutivePlay : UIAnimation
{
    public List<UIAnimation> Animations { get; init; } = [];

    private bool open;
    private Action? onFinished;

    public int CurrentIndex { get; private set; }

    public override void Open(Action? onFinished) => Begin(true, onFinished);

    public override void Close(Action? onFinished) => Begin(false, onFinished);

    public override void ForceOpen() => Open();

    public override void ForceClose() => Close();

    public void Play()
    {
        // With three elements, opening starts at -1 and visits 0, 1, 2, then finishes at 3;
        // closing starts at 3 and finishes at -1.
        CurrentIndex += open ? 1 : -1;
        if (CurrentIndex < 0 || CurrentIndex >= Animations.Count) onFinished?.Invoke();
        else if (open) Animations[CurrentIndex].Open(Play);
        else Animations[CurrentIndex].Close(Play);
    }

    private void Begin(bool open, Action? onFinished)
    {
        (this.open, this.onFinished, CurrentIndex) = (open, onFinished, open ? -1 : Animations.Count);
        Play();
    }
}
