/*
 * Types a text out through a routine, or shows it whole at once. OnEnable chooses between the two
 * from StartEffect and a flag shared through UIManager, and other code may call Appear or
 * ForceAppear directly. Both stop the running routine first, so two never write to Display
 * together.
 */
namespace Velto.Framework;

/// <summary>A typewriter text with a blinking cursor.</summary>
public sealed class StartTextAppear : Component
{
    private const float Pause = 0.4f;
    private const float Blink = 0.5f;
    private const long KeyPulse = 50;
    private const string Cursor = "|";

    public required Text Display { get; init; }
    public string Text { get; set; } = "";

    /// <summary>Seconds for the whole text.</summary>
    public float TimeToAppear { get; init; } = 1;

    public bool DisplayOnStart { get; init; }
    public bool WithVibration { get; init; }

    /// <summary>Types itself once a launch, and is shown complete from then on.</summary>
    public bool StartEffect { get; init; }

    public void ForceAppear()
    {
        StopRoutines();
        Display.Value = Text;
    }

    public void Appear(bool withCursor)
    {
        // On an inactive object the call changes nothing, not even a routine already started.
        if (!Owner.ActiveInHierarchy) return;
        StopRoutines();
        StartRoutine(Type(Text, withCursor));
    }

    protected override void OnEnable()
    {
        if (StartEffect && UIManager.DidPlayStartEffect)
        {
            ForceAppear();
        }
        else if (DisplayOnStart)
        {
            Appear(withCursor: true);
            // Only a text with StartEffect raises the shared flag; others leave it as it was.
            UIManager.DidPlayStartEffect |= StartEffect;
        }
    }

    private IEnumerable<Wait> Type(string text, bool withCursor)
    {
        Display.Value = "";
        yield return Wait.Seconds(Pause);
        Display.Value = Cursor;
        for (var typed = 1; typed <= text.Length; typed++)
        {
            // The time is shared evenly: 20 characters in 1 second wait 0.05 each. An empty text
            // skips the loop, and so the division.
            yield return Wait.Seconds(TimeToAppear / text.Length);
            Display.Value = text[..typed] + Cursor;
            if (WithVibration && VibrationManager.Existing is { VibEnabled: true }) Vibrator.Vibrate(KeyPulse);
        }
        if (!withCursor)
        {
            Display.Value = text;
            yield break;
        }

        var marked = text + Cursor;
        yield return Wait.Seconds(Blink);
        // Has no exit of its own, so the cursor blinks until the routine is stopped.
        for (var on = true; ; on = !on)
        {
            Display.Value = on ? marked : text;
            yield return Wait.Seconds(Blink);
        }
    }
}
