/*
 * Adds Message to the text one character at a time, then plays the explosion, deactivates the
 * tablet and calls onEnd, all within the one routine that StartTyping starts.
 */
namespace Velto.Meta;

/// <summary>Types a briefing on the tablet, which then destroys itself. "~" and a digit pause for that many seconds.</summary>
public sealed class DecipherIpadTyping : Component
{
    public required SceneObject Tablet { get; init; }
    public required Text3D Text { get; init; }
    public required string Message { get; init; }
    public float WaitTime { get; init; }
    public required ParticleSystem Explosion { get; init; }
    public float HideDelay { get; init; }
    public float EndDelay { get; init; }

    public void StartTyping(Action? onEnd = null) => StartRoutine(Type(onEnd));

    private IEnumerable<Wait> Type(Action? onEnd)
    {
        Text.Text = "";
        for (var i = 0; i < Message.Length; i++)
        {
            // A "~" with no digit after it, even as the last character, is typed like any other.
            var pause = Message[i] == '~' && i + 1 < Message.Length && char.IsAsciiDigit(Message[i + 1]);
            if (!pause) Text.Text += Message[i];
            // The increment steps over the digit so that it is not typed: in "a~2b" the "~" yields
            // '2' - '0' = 2 seconds, and the loop goes on at "b".
            yield return Wait.Seconds(pause ? Message[++i] - '0' : WaitTime);
        }

        Explosion.Play();
        yield return Wait.Seconds(HideDelay);
        Tablet.SetActive(false);
        yield return Wait.Seconds(EndDelay);
        onEnd?.Invoke();
    }
}
