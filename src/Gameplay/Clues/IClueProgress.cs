namespace Velto.Gameplay;

/// <summary>Holds the mission of the level, and reads it again when the location changes.</summary>
public interface IClueProgress
{
    void SetNewData();

    /// <summary>The clue to place in this level, if there is one.</summary>
    Template? GetCollectible();
}
