namespace Velto.Meta;

/// <summary>A chest that fidgets now and then until it is opened.</summary>
public abstract class IdlingChest<T> : Component where T : IdlingChest<T>
{
    public abstract void DoIdleAnimation();

    protected override void OnStart() => IdleChests<T>.DisplayAnimations.Add((T)this);

    // The registry outlives the scene.
    protected override void OnDestroy() => StopIdling();

    protected void StopIdling() => IdleChests<T>.DisplayAnimations.Remove((T)this);
}

/// <summary>Makes one unopened chest after another fidget, for as long as there is one.</summary>
public abstract class IdleChests<T> : Component where T : IdlingChest<T>
{
    public static List<T> DisplayAnimations => Game.Current.Shared<Registry>();

    public static void Clear() => DisplayAnimations.Clear();

    public void PlayAnimation()
    {
        if (!Owner.ActiveInHierarchy || DisplayAnimations.Count == 0) return;
        DisplayAnimations.GetRandom().DoIdleAnimation();
        Delay(Rng.Range(0.8f, 1), PlayAnimation);
    }

    protected override void OnStart() => Delay(Rng.Value, PlayAnimation);

    private sealed class Registry : List<T>;
}

public sealed class Chest3DAnimationManager : IdleChests<Chest3DAnimationController>;

public sealed class ChestDisplayAnimationManager : IdleChests<ChestDisplayAnimation>;
