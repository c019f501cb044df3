namespace Velto.Framework;

/// <summary>Chooses the first mode and loads its scene.</summary>
public sealed class LoadGameScene : Component
{
    protected override void OnStart()
    {
        AdsStartup.Announce();
        Game.Current.Slot<IGameplayRules>()?.ChooseFirstMode();
        Scene.Load(SceneIndices.Game);
    }
}
