namespace Velto.Framework;

/// <summary>Covers the screen with a flip-book of pictures, and uncovers it by playing them backwards.</summary>
public sealed class TransitionScreen : Singleton<TransitionScreen>
{
    public required SceneObject ViewObject { get; init; }
    public required Image Image { get; init; }
    public required List<Sprite> Sprites { get; init; }
    public float TimeBetweenSprites { get; init; }
    public float MidWaitTime { get; init; }

    /// <param name="onMid">Runs while the screen is fully covered.</param>
    public void StartTransition(Action? onMid, Action? onEnd) => StartRoutine(Play(onMid, onEnd));

    private IEnumerable<Wait> Play(Action? onMid, Action? onEnd)
    {
        ViewObject.SetActive(true);
        foreach (var sprite in Sprites) yield return Show(sprite);
        yield return Wait.Seconds(MidWaitTime);
        onMid?.Invoke();
        for (var i = Sprites.Count - 1; i >= 0; i--) yield return Show(Sprites[i]);
        onEnd?.Invoke();
        ViewObject.SetActive(false);
    }

    private Wait Show(Sprite sprite)
    {
        Image.Sprite = sprite;
        return Wait.Seconds(TimeBetweenSprites);
    }
}
