namespace Velto.Framework;

/// <summary>Tells the player, over every screen, that his progress could not be saved. The store says so once a launch.</summary>
public sealed class SaveFailureWarning : PersistentSingleton<SaveFailureWarning>
{
    public required WarningText Warning { get; init; }

    // From its creation in the loading scene, since the first save is made before any screen is shown.
    protected override void OnCreate() => Game.Current.Store.SaveFailed += Show;

    protected override void OnDestroy() => Game.Current.Store.SaveFailed -= Show;

    private void Show(string sentence) => Warning.SetText(Warning.Owner.Position, sentence);
}
