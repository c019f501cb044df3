namespace Velto.Services;

/// <summary>One full-screen page of the local ad service. It can be closed at any time; one with a bar plays to an end.</summary>
public sealed class PlaceholderPage : Component
{
    public Image? Bar { get; init; }
    public float Seconds { get; init; }

    private Action? onClosed;

    public void Show(Action? onClosed, Action? onWatched = null)
    {
        this.onClosed = onClosed;
        Owner.SetActive(true);
        if (Bar != null) StartRoutine(Play(Bar, onWatched));
    }

    public void Close()
    {
        if (!Owner.ActiveSelf) return;
        Owner.SetActive(false);
        onClosed?.Invoke();
    }

    private IEnumerable<Wait> Play(Image bar, Action? onWatched)
    {
        for (var played = 0f; played < Seconds; played += Time.RealDelta)
        {
            bar.FillAmount = played / Seconds;
            yield return Wait.Frame;
        }
        onWatched?.Invoke();
        Close();
    }
}
