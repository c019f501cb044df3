namespace Velto.Framework;

/// <summary>Turns elapsed time into smoothed progress. It does not tick: its owner reads it once a frame.</summary>
public sealed class LerpTimer
{
    private double startTime;
    private Action? onFinished;

    public float From { get; set; }
    public float To { get; set; } = 1;
    public float Duration { get; set; } = 1;
    public bool UnScaledTime { get; set; }

    public bool Started { get; private set; }
    public bool Finished { get; private set; }

    public float ElapsedTime => Started ? (float)(GetTime() - startTime) : Finished ? Duration : 0;

    /// <summary>The progress. Every read at or after the end calls the callback, so owners stop reading inside it.</summary>
    public float Value
    {
        get
        {
            var share = Duration > 0 ? Maths.Clamp01(ElapsedTime / Duration) : 1;
            var value = From > To ? To : Math.Clamp(float.Lerp(From, To, Maths.SmoothStep(share)), From, To);
            if (value != To) return value;
            Started = false;
            Finished = true;
            onFinished?.Invoke();
            return value;
        }
    }

    public void Start()
    {
        startTime = GetTime();
        Started = true;
        Finished = false;
    }

    public void Start(Action? onFinished)
    {
        Start();
        SetOnFinished(onFinished);
    }

    public void SetOnFinished(Action? onFinished) => this.onFinished = onFinished;

    public void Copy(LerpTimer other) => (From, To, Duration) = (other.From, other.To, other.Duration);

    public double GetTime() => UnScaledTime ? Time.RealNow : Time.Now;
}
