namespace Velto.Gameplay;

/// <summary>For the effects of a skin that are not its children.</summary>
internal static class LooseEffects
{
    /// <summary>Puts an effect on the layer of its source, so that the same camera sees both.</summary>
    public static SceneObject SeenWith(this SceneObject effect, SceneObject source)
    {
        foreach (var part in effect.SelfAndDescendants()) part.Layer = source.Layer;
        return effect;
    }
}
