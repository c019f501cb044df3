/*
 * Draws a percentage as a fill and a text. SetFill shows the starting value and starts the lerp,
 * Update redraws while it runs, and OnCounted ends it. If the location is complete, Flip then
 * squashes the text flat, replaces it with the next PIN and stretches it back.
 */
namespace Velto.Meta;

/// <summary>A location's percentage, which counts up and, when the location is complete, flips over into the vault's PIN.</summary>
public sealed class CollectibleSystem_LocationSetter : Component
{
    private const float FlipSpeed = 3;

    public required Image FillImage { get; init; }
    public required IReadOnlyList<Text> FillTexts { get; init; }

    /// <summary>Shown with the PIN.</summary>
    public IReadOnlyList<SceneObject> EndUICircleTexts { get; init; } = [];

    public FloatLerp FloatLerp { get; init; } = new();

    /// <summary>
    /// True only while the lerp runs, so that Update does not read it at other times.
    /// </summary>
    private bool counting;
    private bool didCompleteEnv;

    /// <summary>
    /// When current equals next there is no count, so no flip follows, even for a complete
    /// location; FlipToCode starts one directly.
    /// </summary>
    public void SetFill(int current, int next, bool didCompleteEnv)
    {
        this.didCompleteEnv = didCompleteEnv;
        Show(current);
        counting = current != next;
        if (counting) FloatLerp.Start(current, next, OnCounted);
    }

    /// <summary>Turns the percentage over into the vault's PIN, as the end of a mission's count does.</summary>
    public void FlipToCode() => StartRoutine(Flip());

    protected override void Update()
    {
        if (counting) Show(FloatLerp.GetValue());
    }

    private void Show(float percent)
    {
        FillImage.FillAmount = percent / 100;
        // The text rounds up while the fill stays exact: 41.2 reads 42% at a fill of 0.412.
        Write($"{(int)MathF.Ceiling(percent)}%");
    }

    private void OnCounted()
    {
        // Must precede the flip, or Update would go on writing the percentage over the PIN.
        counting = false;
        if (didCompleteEnv) FlipToCode();
    }

    private IEnumerable<Wait> Flip()
    {
        yield return Wait.Frame;
        // At a speed of 3 per second, each half of the flip takes about a third of a second.
        for (var height = 1f; height > 0; height -= FlipSpeed * Time.Delta) yield return Squash(height);
        Write(CodesManager.Instance.GetNextCode().PinCode);
        foreach (var shown in EndUICircleTexts) shown.SetActive(true);
        for (var height = 0f; height < 1; height += FlipSpeed * Time.Delta) yield return Squash(height);
        // The loop stops short of 1, so this sets the exact full height.
        Squash(1);
        if (!CodesManager.VaultEnabled) CodesManager.Instance.CodeDone();
    }

    private void Write(string text)
    {
        foreach (var label in FillTexts) label.Value = text;
    }

    private Wait Squash(float height)
    {
        foreach (var label in FillTexts) label.Owner.LocalScale = Vector3.One with { Y = height };
        return Wait.Frame;
    }
}
