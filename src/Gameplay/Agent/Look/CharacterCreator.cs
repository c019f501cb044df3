namespace Velto.Gameplay;

/// <summary>An author's note of what a new skin is made from. It does nothing while the game runs.</summary>
public sealed class CharacterCreator : Component
{
    public Template? Default { get; init; }
    public Template? NewCharacter { get; init; }
    public string CharacterName { get; init; } = "";
    public Material? DefaultSliceMaterial { get; init; }
}
