namespace Velto.Framework;

/// <summary>Tells the game, on its own thread, that the ad service is ready. Much of the boot waits for it.</summary>
public sealed class AdsStartup
{
    private Action? initialized;

    public static event Action? Initialized
    {
        add => Current.initialized += value;
        remove => Current.initialized -= value;
    }

    private static AdsStartup Current => Game.Current.Shared<AdsStartup>();

    internal static void Announce()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Current.initialized)) Log.Guard(listener, listener.Target);
    }
}
