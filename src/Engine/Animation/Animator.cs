namespace Velto.Engine;

/// <summary>Poses the bones below its object, which it finds by name, as its controller directs.</summary>
public sealed class Animator : Component
{
    /// <summary>Setting another starts every layer afresh and clears the parameters.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            layers = null;
            parameters.Clear();
        }
    }

    public float Speed { get; set; } = 1;
    public bool ApplyRootMotion { get; set; }

    /// <summary>What happens when a clip raises an event of that name.</summary>
    public Dictionary<string, AuthoredEvent> Events { get; init; } = [];

    private readonly Dictionary<string, float> parameters = [];
    private LayerPlayback[]? layers;
    private SceneObject[] bones = [];
    private Pose pose = new(0);

    private LayerPlayback[] Layers => layers ??= Bind();

    public SceneObject GetBone(string name) =>
        Owner.Find(name) ?? throw new InvalidOperationException($"{Owner.Path} has no bone '{name}'.");

    public AnimatorStateInfo GetStateInfo(int layer = 0) => Layers[layer].Current.Info;

    /// <summary>Whether the first layer is in the state of that name.</summary>
    public bool IsPlaying(string state) => Layers.Length > 0 && GetStateInfo().Name == state;

    /// <summary>Goes to a state at once. Layer -1 is the first that has it.</summary>
    public void Play(string state, int layer = -1, float normalizedTime = 0) => CrossFadeSeconds(state, 0, layer, normalizedTime);

    /// <summary>Fades to a state over a fraction of that state's length.</summary>
    public void CrossFade(string state, float fraction, int layer = -1, float normalizedTime = 0) =>
        CrossFadeSeconds(state, fraction * LayerWith(state, layer).Open(state, 0).Info.Length, layer, normalizedTime);

    public void CrossFadeSeconds(string state, float seconds, int layer = -1, float normalizedTime = 0)
    {
        var playback = LayerWith(state, layer);
        playback.Request(playback.Open(state, normalizedTime), seconds);
    }

    public float GetLayerWeight(int layer) => Layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => Layers[layer].Weight = weight;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>With a damping time, the parameter only moves toward the value by this frame's share.</summary>
    public void SetFloat(string name, float value, float dampTime = 0) =>
        parameters[name] = dampTime > 0 ? float.Lerp(value, GetFloat(name), MathF.Exp(-Time.Delta / dampTime)) : value;

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Sets a parameter that the transition waiting for it clears.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>Runs the states on and poses the bones. The game does this every frame; 0 seconds shows a state just asked for.</summary>
    public void Advance(float seconds)
    {
        foreach (var layer in Layers) layer.Advance(seconds * Speed);
        if (Layers.Length == 0) return;

        pose.Set(Controller!.Skeleton.Rest);
        foreach (var layer in Layers) layer.LayOver(pose);
        bones[0].LocalPosition = pose.Root;
        for (var i = 0; i < bones.Length; i++) bones[i].LocalRotation = pose.Turns[i];
    }

    internal static void AdvanceAll(Scene scene)
    {
        var animators = scene.Active<Animator>();
        for (var i = 0; i < animators.Count; i++)
        {
            var animator = animators[i];
            try
            {
                if (animator.IsActive) animator.Advance(Time.Delta);
            }
            catch (Exception failure)
            {
                Log.Failure(failure, animator);
            }
        }
    }

    /// <summary>Raises the events and applies the root motion of a stretch of a clip.</summary>
    internal void Played(AnimationClip clip, float from, float to)
    {
        foreach (var (name, second) in clip.Events)
        {
            var moment = second / clip.Length;
            if (clip.Loop) moment += MathF.Ceiling(from - moment);
            if (from <= moment && moment < to) Events.GetValueOrDefault(name)?.Invoke();
        }

        var share = clip.Loop ? to - from : Maths.Clamp01(to) - Maths.Clamp01(from);
        if (!ApplyRootMotion || (clip.Travel == default && clip.Turn == 0)) return;
        Owner.Translate(clip.Travel * share);
        Owner.Rotate(new Vector3(0, clip.Turn * share, 0));
    }

    private LayerPlayback LayerWith(string state, int layer)
    {
        var found = layer < 0 ? Array.Find(Layers, playback => playback.Has(state)) : Layers[layer];
        return found?.Has(state) == true ? found : throw new InvalidOperationException($"{Owner.Path} has no animation state '{state}'.");
    }

    private LayerPlayback[] Bind()
    {
        if (Controller is not { Skeleton: var skeleton }) return [];
        bones = [.. skeleton.BoneNames.Select(GetBone)];
        pose = new Pose(bones.Length);
        return [.. Controller.Layers.Select((layer, index) => new LayerPlayback(this, layer, index, skeleton.Rest))];
    }
}
