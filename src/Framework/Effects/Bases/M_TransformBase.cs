namespace Velto.Framework;

/// <summary>A worker that acts on the manipulator's target object.</summary>
public abstract class M_TransformBase : ManipulatorWorker
{
    protected SceneObject Transform => Settings.TransformToManipulate;
}

/// <summary>Changes the target once a play, on the first tick past a fraction of the life time.</summary>
public abstract class M_TransformChangeAt : M_TransformBase
{
    public float At { get; init; }

    private bool done;

    public override void Play() => done = false;

    public override void DoUpdate()
    {
        if (done || GetRLifeTime() <= At) return;
        Change();
        done = true;
    }

    protected abstract void Change();
}
