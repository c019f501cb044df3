namespace Velto.Framework;

/// <summary>Shows short warnings that float up and fade, from a pool.</summary>
public sealed class WarningTextManager : Singleton<WarningTextManager>
{
    public required Template WarningPrefab { get; init; }
    public required SceneObject WarningParent { get; init; }
    public required SceneObject DefaultPosition { get; init; }

    private readonly Queue<WarningText> pool = new();

    public static WarningText GetFromPool() =>
        Instance.pool.TryDequeue(out var text) ? text : Instance.WarningPrefab.Instantiate(Instance.WarningParent).Require<WarningText>();

    public static void ReturnToPool(WarningText text) => Instance.pool.Enqueue(text);

    public void CreateWarningText(string text) => CreateWarningText(DefaultPosition.Position, text);

    public void CreateWarningText(Vector3 position, string text) => GetFromPool().SetText(position, text);
}

/// <summary>One floating warning. Its effect calls <see cref="ResetText"/> when it ends.</summary>
public sealed class WarningText : Component
{
    public required Manipulator Manipulator { get; init; }
    public required Text Text { get; init; }
    public required SceneObject ResetPoint { get; init; }

    public static void CreateWarningText(string text) => WarningTextManager.Existing?.CreateWarningText(text);

    public static void CreateWarningText(Vector3 position, string text) => WarningTextManager.Existing?.CreateWarningText(position, text);

    public void SetText(Vector3 position, string text)
    {
        Text.Owner.Position = ResetPoint.Position;
        Owner.Position = position;
        Text.Value = text;
        Owner.SetActive(true);
        Manipulator.Play();
    }

    public void ResetText()
    {
        Text.Value = "";
        Owner.SetActive(false);
        WarningTextManager.ReturnToPool(this);
    }
}
