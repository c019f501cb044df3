namespace Velto.Framework;

/// <summary>Repeats a pulse a number of times, then returns to its pool.</summary>
public sealed class DelayedVibration : Component
{
    public void Vibrate(long milliseconds, int numberOfTimes, float delay) => StartRoutine(Repeat(milliseconds, numberOfTimes, delay));

    private IEnumerable<Wait> Repeat(long milliseconds, int numberOfTimes, float delay)
    {
        for (var i = 0; i < numberOfTimes; i++)
        {
            Vibrator.Vibrate(milliseconds);
            yield return Wait.Seconds(delay);
        }

        VibrationPool<DelayedVibration>.Current.Return(this);
    }
}

/// <summary>Pulses every few frames for some seconds, then returns to its pool.</summary>
public sealed class SkipVibration : Component
{
    private long milliseconds;
    private int skipCount;
    private int currentSkipCount;
    private float maxTimer;
    private float timer;
    private bool activated;

    public void Vibrate(long pulseLength, float seconds, int everyFrames)
    {
        milliseconds = pulseLength;
        maxTimer = seconds;
        skipCount = currentSkipCount = everyFrames;
        timer = 0;
        activated = true;
    }

    protected override void Update()
    {
        if (!activated) return;
        timer += Time.Delta;
        if (timer >= maxTimer)
        {
            activated = false;
            VibrationPool<SkipVibration>.Current.Return(this);
        }

        if (currentSkipCount >= skipCount)
        {
            Vibrator.Vibrate(milliseconds);
            currentSkipCount = 0;
        }

        currentSkipCount++;
    }
}

/// <summary>The idle repeaters of one kind.</summary>
internal sealed class VibrationPool<T> where T : Component, new()
{
    private readonly List<T> vibrations = [];

    public static VibrationPool<T> Current => Game.Current.Shared<VibrationPool<T>>();

    public T Take()
    {
        // The pool outlives a scene, but its members do not.
        vibrations.RemoveAll(vibration => !vibration.IsAlive);
        return vibrations.Count > 0 ? vibrations.GetLastAndRemove() : new SceneObject(typeof(T).Name).Add<T>();
    }

    public void Return(T vibration) => vibrations.Add(vibration);
}
