namespace Velto.Gameplay;

/// <summary>A mission: the clues to find in a location, in the order in which levels place them.</summary>
public sealed class Env_Collectible_Data(EnvData env, IReadOnlyList<Env_Collectible_Type> collectibles)
{
    public EnvData Env => env;
    public IReadOnlyList<Env_Collectible_Type> Collectibles => collectibles;

    public void Initialize()
    {
        foreach (var clue in collectibles) (clue.Locked, clue.Unlocked, clue.ShouldDoAnimation) = (true, false, false);
        Save();
    }

    public void Save()
    {
        // The empty mission of a special location must not replace the one the player is on.
        if (collectibles.Count > 0) StoredMission.Write(this);
    }

    /// <summary>The pickup of the next clue to find. When none is left, the location advances instead.</summary>
    public Template? GetCollectible()
    {
        if (collectibles.FirstOrDefault(clue => clue.Locked) is { } next) return next.Prefab;
        EnvManager.Instance.AdvanceEnv();
        Log.Error("QUIB Collectibles All level collectibles are unlocked");
        return null;
    }

    public Env_Collectible_Type? GetCollectible(CollectibleType type) => collectibles.FirstOrDefault(clue => clue.MyType == type);

    public void CollectibleCollected(CollectibleType type)
    {
        if (GetCollectible(type) is not { } clue)
        {
            Log.Error("QUIB Collectibles Collected a collectible that doesnt exist in current env data");
            return;
        }
        (clue.Locked, clue.ShouldDoAnimation) = (false, true);
        if (DidCompleteEnv()) Msg.QueueMsg(new Collecteble_CollectibleUnlockedMsg($"Mission{EnvManager.Instance.MissionsCount}"));
        Save();
    }

    /// <summary>The clue's reveal has been shown. The caller saves.</summary>
    /// <remarks>
    /// Only a found clue is revealed. A reveal can end after its mission has given way to the next one, which may hold a clue
    /// of the same kind, still to be found.
    /// </remarks>
    public void AniamtionComplete(CollectibleType type)
    {
        if (GetCollectible(type) is { Locked: false } clue) (clue.Unlocked, clue.ShouldDoAnimation) = (true, false);
    }

    public bool ShouldGoToDecipherScene()
    {
        Log.Info($"AGENCY TEST collectibles Count {collectibles.Count}");
        return DidCompleteEnv();
    }

    public bool DidCompleteEnv() => !collectibles.Any(clue => clue.Locked);

    public int GetEnvironmentPercentage() => Percent(clue => clue.Unlocked);

    public int GetEnvironmentNextPercentage() => Percent(clue => clue.Unlocked || clue.ShouldDoAnimation);

    public Sprite GetEnvironmentIcon() => env.Icon;

    public string GetEnvironmentName() => env.Name;

    private int Percent(Func<Env_Collectible_Type, bool> counts) =>
        collectibles.Count == 0 ? 0 : (100 * collectibles.Count(counts) + collectibles.Count - 1) / collectibles.Count;
}
