/*
 * Answers KeysSpawner's request by placing a key at one of its points, and stops answering once a
 * laser has passed.
 */
namespace Velto.Meta;

/// <summary>Lets a laser carry a key while it is the one in flight.</summary>
public sealed class LaserKey : Component
{
    public List<SceneObject> KeyPoints { get; init; } = [];

    public SceneObject? Key { get; private set; }

    protected override void OnStart()
    {
        Msg.AddListener<Key_SpawnKeyMsg>(PlaceKey);
        Msg.AddListener<Laser_LaserPassed>(StopListening);
    }

    private void PlaceKey()
    {
        // Without points the request is ignored and Key stays null.
        if (KeyPoints.Count > 0 && IsAlive) Key = KeysSpawner.Instance.Key.Instantiate(KeyPoints.GetRandom());
    }

    private void StopListening()
    {
        Msg.RemoveListener<Key_SpawnKeyMsg>(PlaceKey);
        Msg.RemoveListener<Laser_LaserPassed>(StopListening);
    }
}
