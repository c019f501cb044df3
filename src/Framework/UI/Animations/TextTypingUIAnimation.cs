namespace Velto.Framework;

/// <summary>A text to be typed. "(" and ")" switch colouring on and off, and "|" breaks the line.</summary>
public sealed class TextHolder : Asset
{
    public required string Text { get; set; }
}

/// <summary>Types a text letter by letter, in real time, and deletes it the same way.</summary>
public sealed class TextTypingUIAnimation : UIAnimation
{
    public required Text Text { get; init; }
    public required TextHolder TextAsset { get; set; }

    /// <summary>Seconds for each letter.</summary>
    public new float Delay { get; init; }

    public Color TextColor { get; init; } = Color.White;

    public override void Open(Action? onFinished) => Restart(Type(), onFinished);

    public override void Close(Action? onFinished) => Restart(Delete(), onFinished);

    public override void ForceOpen() => Text.Value += string.Concat(Pieces());

    public override void ForceClose() => Text.Value = "";

    // Typing and deleting at once would never end, so the newer change takes over.
    private void Restart(IEnumerable<Wait> change, Action? onFinished)
    {
        StopRoutines();
        StartRoutine(Play());

        IEnumerable<Wait> Play()
        {
            foreach (var wait in change) yield return wait;
            onFinished?.Invoke();
        }
    }

    private IEnumerable<Wait> Type()
    {
        foreach (var piece in Pieces())
        {
            Text.Value += piece;
            yield return Wait.RealSeconds(Delay);
        }
    }

    private IEnumerable<Wait> Delete()
    {
        while (Text.Value.Length > 0)
        {
            Text.Value = Text.Value[..^1];
            yield return Wait.RealSeconds(Delay);
        }
    }

    private IEnumerable<string> Pieces()
    {
        var colored = false;
        foreach (var letter in TextAsset.Text)
        {
            if (letter is '(' or ')') colored = letter == '(';
            yield return letter switch
            {
                '(' or ')' => "",
                '|' => "\n",
                _ => colored ? $"<color=#{TextColor.ToHex()[..6]}>{letter}</color>" : letter.ToString(),
            };
        }
    }
}
