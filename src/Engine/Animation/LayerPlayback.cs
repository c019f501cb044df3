/*
 * Plays one layer of an animator as a chain of state plays, each faded in over the one before.
 * Advance moves time and runs the state callbacks; LayOver blends the layer's result into the pose
 * it is handed. A change of state goes through Request, whether a transition or a caller wants it,
 * and takes effect only inside Advance. The three poses are buffers kept between frames, and
 * output doubles as the record of what the layer last showed.
 */
namespace Velto.Engine;

/// <summary>One layer of one animator: its state, the fade into that state, and the callbacks that are due.</summary>
internal sealed class LayerPlayback
{
    private readonly Animator animator;
    private readonly AnimatorLayer layer;
    private readonly int index;
    private readonly Pose output;
    private readonly Pose source;
    private readonly Pose scratch;
    private (StatePlayback State, float Fade)? requested;
    private StatePlayback? previous;
    private float fadeSeconds;
    private float fadeElapsed;
    private bool entered;

    public LayerPlayback(Animator animator, AnimatorLayer layer, int index, Pose rest)
    {
        (this.animator, this.layer, this.index) = (animator, layer, index);
        (output, source, scratch) = (new(rest.Turns.Length), new(rest.Turns.Length), new(rest.Turns.Length));
        // At weight 0 LayOver never writes output, yet a fade that cuts in copies it, so it must
        // hold real rotations from the start.
        output.Set(rest);
        Weight = index == 0 ? 1 : 0;
        Current = Open(layer.States.Keys.First(), 0);
    }

    public float Weight { get; set; }
    public StatePlayback Current { get; private set; }

    /// <summary>
    /// A fade of 0 makes this false at once, which gives a hard cut and keeps LayOver from dividing
    /// by zero.
    /// </summary>
    private bool Fading => fadeElapsed < fadeSeconds;

    public bool Has(string state) => layer.States.ContainsKey(state);

    public StatePlayback Open(string state, float normalizedTime) => new(animator, state, layer.States[state], normalizedTime);

    /// <summary>The change waits for the animator's turn in the frame, so that callbacks always run there.</summary>
    public void Request(StatePlayback next, float fade) => requested = (next, fade);

    public void Advance(float seconds)
    {
        if (entered && requested == null) Run(seconds);
        if (requested == null && entered) return;

        if (requested is var (next, fade))
        {
            // Cleared before the exit callbacks, so that a request made by one of them is kept for
            // the next call.
            requested = null;
            if (entered) Tell(static (behaviour, animator, info, index) => behaviour.OnStateExit(animator, info, index));

            // A fade that cuts into another starts from the pose last shown, held still.
            previous = Fading ? null : Current;
            source.Set(output);
            (Current, fadeSeconds, fadeElapsed) = (next, fade, 0);
        }
        entered = true;
        Tell(static (behaviour, animator, info, index) => behaviour.OnStateEnter(animator, info, index));
    }

    public void LayOver(Pose pose)
    {
        if (Weight <= 0 || (Current.State.IsEmpty && !Fading)) return;
        output.Set(pose);
        Current.Sample(output, scratch);
        if (Fading)
        {
            // An empty previous state thus fades from the pose beneath. With previous null, source
            // keeps the snapshot taken in Advance.
            if (previous != null) source.Set(pose);
            previous?.Sample(source, scratch);
            output.BlendToward(source, 1 - Maths.SmoothStep(fadeElapsed / fadeSeconds));
        }
        pose.BlendToward(output, Weight);
    }

    private void Run(float seconds)
    {
        if (Fading) previous?.Advance(seconds);
        fadeElapsed += seconds;
        var before = Current.NormalizedTime;
        Current.Advance(seconds);
        if (Weight > 0 && Current.Leader is { } clip) animator.Played(clip, before, Current.NormalizedTime);
        Tell(static (behaviour, animator, info, index) => behaviour.OnStateUpdate(animator, info, index));
        // A request from an update callback wins over transitions, and the state's own are tried
        // before the layer's.
        if (requested == null && !Follow(Current.State.Transitions) && !Current.State.IsEmpty) Follow(layer.Transitions);
    }

    private bool Follow(AnimatorTransition[] transitions)
    {
        foreach (var transition in transitions)
        {
            // NormalizedTime keeps growing past 1, so an At of 2 waits for two full plays. Waiting
            // does not use up the trigger.
            if (Current.NormalizedTime < transition.At || !Holds(transition)) continue;
            if (transition.Trigger != null) animator.SetBool(transition.Trigger, false);
            // Without a To, the current state plays again from its start.
            Request(Open(transition.To ?? Current.Info.Name, 0), transition.Fade);
            return true;
        }
        return false;
    }

    private bool Holds(AnimatorTransition transition)
    {
        foreach (var (parameter, value) in transition.When)
        {
            if (animator.GetBool(parameter) != value) return false;
        }
        return transition.Trigger == null || animator.GetBool(transition.Trigger);
    }

    private void Tell(Action<StateBehaviour, Animator, AnimatorStateInfo, int> callback)
    {
        foreach (var behaviour in Current.State.Behaviours)
        {
            // A behaviour that fails is logged, and the rest still run.
            try
            {
                callback(behaviour, animator, Current.Info, index);
            }
            catch (Exception failure)
            {
                Log.Failure(failure, animator);
            }
        }
    }
}
