namespace Velto.Gameplay;

/// <summary>The obstacles of one location.</summary>
public sealed class PropList : Asset
{
    public required IReadOnlyList<Template> List { get; init; }
}

/// <summary>Hands out the location's props, and has the first one that a player ever meets explained.</summary>
public sealed class PropsManager : Singleton<PropsManager>
{
    private static readonly StoredBool DidViewFTUE = new("Props_DidViewFTUE");

    public static IReadOnlyList<Template> GetProps()
    {
        var props = Game.Current.Assets.Load<PropList>(EnvManager.Instance.GetCurrentEnv().PropsFile);
        Log.Info($"PRops list {props.Name}");
        return props.List;
    }

    public static void RequestFTUE(jumpDirection direction)
    {
        // A floating agent could not make the swipe, so the hint is kept for a level where he can.
        if (DidViewFTUE.Value || !GameplayManager.SwipeControls()) return;
        FTUEManager.Instance.RequestFTUE(direction);
        DidViewFTUE.Value = true;
    }
}
