namespace Velto.Engine;

/// <summary>A component reached through a slot of the running game. The copy created last holds the slot.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T Instance => Existing ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The instance, or null when there is none or it has been destroyed.</summary>
    public static T? Existing => Game.Current.Slot<T>();

    protected void TakeSlot() => Game.Current.TakeSlot(typeof(T), this);

    private protected override bool Claim()
    {
        TakeSlot();
        return true;
    }
}

/// <summary>A singleton whose first copy holds the slot. A later copy destroys its object and hears no callback.</summary>
public abstract class SoleSingleton<T> : Singleton<T> where T : SoleSingleton<T>
{
    private protected override bool Claim()
    {
        if (Existing == null) return base.Claim();
        Owner.Destroy();
        return false;
    }
}

/// <summary>A sole singleton that survives scene loads.</summary>
public abstract class PersistentSingleton<T> : SoleSingleton<T> where T : PersistentSingleton<T>
{
    private protected override bool Claim()
    {
        if (!base.Claim()) return false;
        Owner.KeepAcrossScenes();
        return true;
    }
}
