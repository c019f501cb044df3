/*
 * Lends out warnings and takes them back: CreateWarningText draws one from the pool and starts it,
 * and the warning returns itself through ReturnToPool.
 */
namespace Velto.Framework;

/// <summary>Shows short warnings that float up and fade, from a pool.</summary>
public sealed class WarningTextManager : Singleton<WarningTextManager>
{
    public required Template WarningPrefab { get; init; }
    public required SceneObject WarningParent { get; init; }
    public required SceneObject DefaultPosition { get; init; }

    /// <summary>
    /// Holds only idle warnings. A new one is instantiated when it is empty, so the number made
    /// follows how many were out at once.
    /// </summary>
    private readonly Queue<WarningText> pool = new();

    public static WarningText GetFromPool() =>
        Instance.pool.TryDequeue(out var text) ? text : Instance.WarningPrefab.Instantiate(Instance.WarningParent).Require<WarningText>();

    public static void ReturnToPool(WarningText text) => Instance.pool.Enqueue(text);

    public void CreateWarningText(string text) => CreateWarningText(DefaultPosition.Position, text);

    public void CreateWarningText(Vector3 position, string text) => GetFromPool().SetText(position, text);
}
