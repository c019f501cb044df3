namespace Velto.Meta;

/// <summary>The card of the clue that was found in this level.</summary>
public sealed class EndUI_Specimen : Component
{
    public required SceneObject SpecimenParent { get; init; }
    public required Image SpecimenIcon { get; init; }
    public required Text SpecimenTitle { get; init; }

    public void SetSpecimen(bool didCollect, Env_Collectible_Type? clue)
    {
        SpecimenParent.SetActive(didCollect);
        if (clue != null) (SpecimenIcon.Sprite, SpecimenTitle.Value) = (clue.Icon, clue.Name);
    }
}
