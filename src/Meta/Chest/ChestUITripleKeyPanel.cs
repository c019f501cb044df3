/*
 * ChestVisit refills these icons as a turn starts and hides one for each chest opened.
 */
namespace Velto.Meta;

/// <summary>The keys left in a turn.</summary>
public sealed class ChestUITripleKeyPanel : Component
{
    public required SceneObject ViewObject { get; init; }
    public required List<SceneObject> Keys { get; init; }

    public void Refill() => Keys.ForEach(key => key.SetActive(true));

    /// <summary>
    /// ChestVisit passes the keys still left, so a turn hides 2, 1, then 0.
    /// </summary>
    public void RemoveKey(int index) => Keys[index].SetActive(false);

    public void Open() => ViewObject.SetActive(true);

    public void Close() => ViewObject.SetActive(false);
}
