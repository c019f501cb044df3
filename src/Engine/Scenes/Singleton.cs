namespace Velto.Engine;

/// <summary>A component reached through a slot of the running game. The copy created last holds the slot.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T Instance => Existing ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The instance, or null when there is none or it has been destroyed.</summary>
    public static T? Existing => Game.Current.Slot<T>();

    private protected override bool Claim()
    {
        Game.Current.TakeSlot(typeof(T), this);
        return true;
    }
}

/// <summary>A singleton whose first copy survives scene loads. A later copy destroys its object and hears no callback.</summary>
public abstract class PersistentSingleton<T> : Singleton<T> where T : PersistentSingleton<T>
{
    private protected override bool Claim()
    {
        if (Existing != null)
        {
            Owner.Destroy();
            return false;
        }
        Owner.KeepAcrossScenes();
        return base.Claim();
    }
}
