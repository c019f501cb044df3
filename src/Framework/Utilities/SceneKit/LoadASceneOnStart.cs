namespace Velto.Framework;

/// <summary>Goes straight on to the game scene.</summary>
public sealed class LoadASceneOnStart : Component
{
    protected override void OnStart() => Scene.Load(SceneIndices.Game);
}
