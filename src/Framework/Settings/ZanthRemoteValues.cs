namespace Velto.Framework;

/// <summary>Something that sets itself up from the publisher's remote values once they can be read.</summary>
public interface IRemoteEvent
{
    void InitializeData();
}

/// <summary>The publisher's remote values. No source is connected, so every lookup gives its default.</summary>
public sealed class ZanthRemoteValues : Singleton<ZanthRemoteValues>
{
    public static string Get(string name, string defaultValue) => defaultValue;

    public static bool Contains(string name) => false;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        AdsStartup.Initialized += OnAdsInitialized;
    }

    protected override void OnDestroy() => AdsStartup.Initialized -= OnAdsInitialized;

    private void OnAdsInitialized() => Game.Current.Slot<IRemoteEvent>()?.InitializeData();
}
