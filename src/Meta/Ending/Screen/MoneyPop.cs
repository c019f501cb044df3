/*
 * Pop starts the Lerp, and Update copies its value to the scale each frame until Finish ends the
 * pop and calls back.
 */
namespace Velto.Meta;

/// <summary>Pops the scale of an amount that has changed.</summary>
public sealed class MoneyPop : Component
{
    public TwoVector3Lerp Lerp { get; init; } = new();

    private Action? onFinished;
    private bool popping;

    public void Pop(Action? onFinished)
    {
        this.onFinished = onFinished;
        Lerp.Start(Finish);
        popping = true;
    }

    protected override void Update()
    {
        if (popping) Owner.LocalScale = Lerp.GetValue();
    }

    private void Finish()
    {
        // Cleared before the callback, which may call Pop again, as EndUI_Coins does for the clue
        // bonus.
        popping = false;
        onFinished?.Invoke();
    }
}
