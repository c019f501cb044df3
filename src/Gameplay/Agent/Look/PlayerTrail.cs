/*
 * Places one trail copy at each trail point, and replaces the copies when the level starts, when a
 * rope ride ends or when another trail is set. Setting a trail only schedules the respawn. The
 * streaming flag is kept apart from the copies, so a start or stop that comes during the wait
 * still applies to the new ones. Losing the level or beginning a rope ride hides the copies and
 * drops a waiting respawn.
 */
namespace Velto.Gameplay;

/// <summary>Keeps a copy of the equipped trail at each trail point of a skin.</summary>
public sealed class PlayerTrail : Component
{
    public required List<SceneObject> TrailPoints { get; init; }

    private readonly List<TrailFixer> trails = [];
    private bool isFakeMoving;

    public IReadOnlyList<TrailFixer> Trails => trails;

    public void SetTrail(bool fakeMoving)
    {
        isFakeMoving = fakeMoving;
        SetTrail(Equipment.ViewOf(ShopItemType.Trail));
    }

    /// <summary>Waits two frames, so that a skin that has just been made is in its place and pose first.</summary>
    public void SetTrail(Template trail) => NextFrame(() => Respawn(trail), frames: 2);

    public void StartFakeMoving()
    {
        isFakeMoving = true;
        foreach (var trail in trails) trail.StartFakeMoving();
    }

    public void StopFakeMoving()
    {
        isFakeMoving = false;
        foreach (var trail in trails) trail.StopFakeMoving();
    }

    public void EnableTrails()
    {
        // The respawn is still two frames away, so the old copies are shown again to bridge the
        // gap.
        SetTrail(fakeMoving: true);
        foreach (var trail in trails) trail.Owner.SetActive(true);
    }

    public void DisableTrails()
    {
        // Without this, a respawn scheduled just before would bring new, visible copies after the
        // old ones were hidden.
        CancelDelayed();
        foreach (var trail in trails) trail.Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        Msg.AddListener<Game_GameStarted>(OnGameStarted);
        Msg.AddListener<WorldMoverInit>(StartFakeMoving);
        Msg.AddListener<Rope_Started>(DisableTrails);
        Msg.AddListener<Rope_RopeDone>(EnableTrails);
    }

    protected override void OnDestroy()
    {
        Msg.RemoveListener<Game_GameStarted>(OnGameStarted);
        Msg.RemoveListener<Game_GameEnded>(OnGameEnded);
        Msg.RemoveListener<WorldMoverInit>(StartFakeMoving);
        Msg.RemoveListener<Rope_Started>(DisableTrails);
        Msg.RemoveListener<Rope_RopeDone>(EnableTrails);
        DestroyTrails();
    }

    private void OnGameStarted()
    {
        Msg.AddListener<Game_GameEnded>(OnGameEnded);
        SetTrail(fakeMoving: true);
    }

    private void OnGameEnded(Game_GameEnded ended)
    {
        // After a win the trails stay on while the agent dances.
        if (!ended.Success) DisableTrails();
    }

    private void Respawn(Template template)
    {
        DestroyTrails();
        foreach (var point in TrailPoints)
        {
            var trail = template.Instantiate(point.Position, point.Rotation).SeenWith(point).Require<TrailFixer>();
            trail.Init(point);
            trails.Add(trail);
        }
        if (isFakeMoving) StartFakeMoving();
        else StopFakeMoving();
    }

    private void DestroyTrails()
    {
        // The copies are instantiated without a parent, so they have to be destroyed here and do
        // not go with the skin.
        foreach (var trail in trails) trail.Owner.Destroy();
        trails.Clear();
    }
}
