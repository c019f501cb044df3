namespace Velto.Engine;

/// <summary>One play of a state by one animator.</summary>
internal sealed class StatePlayback(Animator animator, string name, AnimatorState state, float normalizedTime)
{
    public AnimatorState State => state;
    public float NormalizedTime { get; private set; } = normalizedTime;
    public AnimatorStateInfo Info => new(name, NormalizedTime, Length);

    /// <summary>The clip with the greatest share, which sets the pace and gives the events and the root motion.</summary>
    public AnimationClip? Leader
    {
        get
        {
            var (leader, most, point) = (state.Clip, 0f, Point);
            foreach (var part in state.Blend)
            {
                if (state.Share(part, point) is var share && share > most) (leader, most) = (part.Clip, share);
            }
            return leader;
        }
    }

    private float Length => (Leader?.Length ?? 1) / state.Speed;

    private Vector3 Point
    {
        get
        {
            var point = Vector3.Zero;
            for (var i = 0; i < state.By.Length; i++) point[i] = animator.GetFloat(state.By[i]);
            return point;
        }
    }

    public void Advance(float seconds) => NormalizedTime += seconds / Length;

    /// <summary>Writes the state's pose; an empty state leaves what is there.</summary>
    public void Sample(Pose into, Pose scratch)
    {
        state.Clip?.Sample(NormalizedTime, state.Mirror, into);
        var (total, point) = (0f, Point);
        foreach (var part in state.Blend)
        {
            var share = state.Share(part, point);
            if (share <= 0) continue;
            total += share;
            part.Clip.Sample(NormalizedTime, part.Mirror != state.Mirror, scratch);
            into.BlendToward(scratch, share / total);
        }
    }
}
