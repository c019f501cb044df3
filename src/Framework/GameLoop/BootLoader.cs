namespace Velto.Framework;

/// <summary>Fills the loading bar over the first second, and leaves for the game when it is told to.</summary>
public sealed class BootLoader : Component
{
    private float timer;

    public static void LoadNewScene()
    {
        LoadingScreenManager.Existing?.AddProgress(1);
        var rules = Game.Current.Slot<IGameplayRules>();
        rules?.ChooseFirstMode();
        Game.Current.Dispatcher.Post(() => Scene.Load(rules?.SceneIndex ?? SceneIndices.Game));
    }

    protected override void Update()
    {
        if (timer > 1) return;
        LoadingScreenManager.Instance.AddProgress(Time.Delta);
        timer += Time.Delta;
    }
}
