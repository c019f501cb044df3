/*
 * Counts the player's swipes against the length announced by Lasers_MaxLasers, and for a praised
 * one puts a random template at SpawnPoint under ParentPoint and starts it with Init.
 */
namespace Velto.Gameplay;

/// <summary>Pops up a word of praise for every swipe but the one against the ending laser.</summary>
public sealed class FeedbackManager : Singleton<FeedbackManager>
{
    public required List<Template> FeedbackPrefab { get; init; }
    public required SceneObject ParentPoint { get; init; }
    public required SceneObject SpawnPoint { get; init; }

    private int lastLaser;
    private int currentIndex;

    protected override void OnStart()
    {
        Msg.AddListener<Player_SwipedMsg>(Praise);
        Msg.AddListener<Lasers_MaxLasers>(list => lastLaser = list.NumberOfLasers);
        Msg.AddListener<LasersDoneMsg>(() => Msg.RemoveListener<Player_SwipedMsg>(Praise));
    }

    private void Praise()
    {
        currentIndex++;
        // With a list of 5, swipes 1 to 5 get a word and the 6th does not.
        if (!Settings.Get<bool>("Feedback_Enabled") || currentIndex == lastLaser + 1) return;
        FeedbackPrefab.GetRandom().Instantiate(SpawnPoint.Position, Quaternion.Identity, ParentPoint).Require<FeedBackText>().Init();
    }
}
