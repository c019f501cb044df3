/*
 * Shows a waiting screen until Hide or BackPressed takes it away. Show arms the flag and the
 * cooldown that Update works from, and Update lights one dot at a time. The back button appears
 * only when that call to Show brings a callback.
 */
namespace Velto.Framework;

/// <summary>Covers the screen with cycling dots while something is waited for.</summary>
public sealed class LoadingOverlay : Singleton<LoadingOverlay>
{
    public required SceneObject ViewObject { get; init; }
    public required List<SceneObject> Dots { get; init; }
    public required SceneObject BackButton { get; init; }

    /// <summary>Seconds for each dot.</summary>
    public required float Timer { get; init; }

    private Action? onBackPressed;
    private bool showing;
    private float cooldown;
    /// <summary>
    /// Kept across Show and Hide, so the cycle goes on from where it stopped. With three dots the
    /// first step lights 1, then 2, then 0.
    /// </summary>
    private int currentIndex;

    /// <summary>With a callback, the player is offered a way back.</summary>
    public void Show(Action? onBackPressed = null)
    {
        this.onBackPressed = onBackPressed ?? this.onBackPressed;
        BackButton.SetActive(onBackPressed != null);
        (showing, cooldown) = (true, Timer);
        ViewObject.SetActive(true);
    }

    public void Hide()
    {
        showing = false;
        ViewObject.SetActive(false);
    }

    public void BackPressed()
    {
        onBackPressed?.Invoke();
        Hide();
    }

    protected override void Update()
    {
        if (!showing) return;
        cooldown -= Time.Delta;
        if (cooldown > 0) return;
        (cooldown, currentIndex) = (Timer, (currentIndex + 1) % Dots.Count);
        // Dots must hold at least one element, since the index is a remainder by its count.
        for (var i = 0; i < Dots.Count; i++) Dots[i].SetActive(i == currentIndex);
    }
}
