/*
 * Looks up an effect's template by type in the scene's single instance; a type without an entry
 * throws.
 */
namespace Velto.Gameplay;

public enum EffectType { SpideyWeb, Cash, Card, Poof, Text, BonusLevelCash }

/// <summary>The scene's effect templates, by type.</summary>
public sealed class EffectsHolder : Singleton<EffectsHolder>
{
    public Dictionary<EffectType, Template> Dictionary { get; init; } = [];

    public static Template GetEffect(EffectType type) => Instance.Dictionary[type];
}
