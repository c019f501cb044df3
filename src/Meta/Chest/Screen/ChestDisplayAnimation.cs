/*
 * Plays one of two sprite lists at a time on a single image. Play loads the list and resets the
 * index and timer, Update counts time, and ShowNext shows a sprite and detects the end. A null
 * currentSprites means that nothing is playing.
 */
namespace Velto.Meta;

/// <summary>Flips through the sprites of a chest icon. The last sprite of a list only marks its end, and is never shown.</summary>
public sealed class ChestDisplayAnimation : IdlingChest<ChestDisplayAnimation>
{
    public required Image DisplayImage { get; init; }
    public required List<Sprite> IdleSprites { get; init; }
    public required List<Sprite> OpenSprites { get; init; }
    public float IdleFrameRate { get; init; } = 0.05f;
    public float OpenFrameRate { get; init; } = 0.1f;

    private List<Sprite>? currentSprites;
    private int currentIndex;
    private float frameRate;
    private float timer;
    private Action? onDone;

    public override void DoIdleAnimation() => Play(IdleSprites, IdleFrameRate, null);

    public void DoOpenAnimation(Action? onDone)
    {
        StopIdling();
        Play(OpenSprites, OpenFrameRate, onDone);
        // Shows the first sprite at once instead of after a full OpenFrameRate.
        ShowNext(OpenSprites);
    }

    protected override void Update()
    {
        if (currentSprites == null) return;
        timer += Time.Delta;
        if (timer >= frameRate) ShowNext(currentSprites);
    }

    private void Play(List<Sprite> sprites, float secondsEach, Action? done) =>
        (currentSprites, frameRate, onDone, currentIndex, timer) = (sprites, secondsEach, done, 0, 0);

    private void ShowNext(List<Sprite> sprites)
    {
        DisplayImage.Sprite = sprites[currentIndex++];
        timer = 0;
        // With five sprites, index 3 is the last one shown: currentIndex is then 4, which is not
        // below 5 - 1.
        if (currentIndex < sprites.Count - 1) return;
        // Cleared before the callback, so that an animation started by the callback is not wiped
        // out.
        currentSprites = null;
        onDone?.Invoke();
    }
}
