namespace Velto.Framework;

/// <summary>Maps a timer's progress through a curve onto values between two ends.</summary>
public abstract class Lerp<T> where T : struct
{
    public Curve Curve { get; set; } = Curve.Linear;
    public LerpTimer Timer { get; init; } = new();
    public T From { get; set; }
    public T To { get; set; }

    /// <summary>The timer's duration, so that data can say <c>{ duration: 0.3 }</c>.</summary>
    public float Duration { get => Timer.Duration; set => Timer.Duration = value; }

    /// <summary>Whether the timer counts real time.</summary>
    public bool UnScaledTime { get => Timer.UnScaledTime; set => Timer.UnScaledTime = value; }

    public void Start() => Timer.Start();

    public void Start(Action? onFinished) => Timer.Start(onFinished);

    public void SetOnFinished(Action? onFinished) => Timer.SetOnFinished(onFinished);

    public void SetDuration(float duration) => Timer.Duration = duration;

    public void SetValues(T from, T to) => (From, To) = (from, to);

    /// <summary>Starts between new ends. Without a callback, the one from the last start stays.</summary>
    public void Start(T from, T to, Action? onFinished = null)
    {
        SetValues(from, to);
        Begin(onFinished);
    }

    public float GetTimerValue() => Timer.Value;

    /// <summary>The value now; this read may call the finish callback.</summary>
    public T GetValue()
    {
        var progress = Timer.Value;

        // The callback may have started the next run with new ends, which begins at its start and not at its end.
        return GetValueUsingCurve(Timer.Started && progress == Timer.To ? Timer.From : progress);
    }

    public T GetValueUsingCurve(float t) => GetValue(Curve.Evaluate(t));

    /// <summary>The value at a weight, without curve or timer.</summary>
    public abstract T GetValue(float t);

    private protected void Begin(Action? onFinished)
    {
        if (onFinished == null) Start();
        else Start(onFinished);
    }
}
