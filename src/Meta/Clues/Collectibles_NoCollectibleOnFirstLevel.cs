namespace Velto.Meta;

/// <summary>Switches its object off wherever there are no clues to find.</summary>
public sealed class Collectibles_NoCollectibleOnFirstLevel : Component
{
    protected override void OnStart()
    {
        if (!CollectibleManager.CluesEnabled || CollectibleManager.HiddenOnThisLevel) Owner.SetActive(false);
    }
}
