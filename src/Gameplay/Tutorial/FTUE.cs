namespace Velto.Gameplay;

/// <summary>Keeps a reminder of the controls on screen in a band of early levels, until the first swipe.</summary>
public sealed class FTUE : Singleton<FTUE>
{
    private const int LastTutorialLevel = 2;

    public SceneObject? SwipeFTUE { get; init; }
    public SceneObject? InfinityFTUE { get; init; }

    /// <summary>The band lies between these levels, and includes neither.</summary>
    public int MinLevel { get; init; }
    public int MaxLevel { get; init; }

    public static bool DidFinishFtue => GameManager.CurrentLevel > LastTutorialLevel;

    public static bool DidFinishFTUE() => DidFinishFtue;

    protected override void OnStart()
    {
        if (GameManager.CurrentLevel <= MinLevel || GameManager.CurrentLevel >= MaxLevel)
        {
            Hide();
            return;
        }
        SwipeFTUE?.SetActive(SwipeFTUE.ActiveSelf && GameplayManager.SwipeControls());
        InfinityFTUE?.SetActive(!GameplayManager.SwipeControls());
        Msg.AddListener<Player_SwipedMsg>(Hide);
    }

    private void Hide()
    {
        SwipeFTUE?.SetActive(false);
        InfinityFTUE?.SetActive(false);
    }
}
