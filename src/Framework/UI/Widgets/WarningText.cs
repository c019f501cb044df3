/*
 * Plays one warning and gives itself back to the manager's pool when its effect is over; the
 * static shortcuts do nothing while no manager exists.
 */
namespace Velto.Framework;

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
        // A pooled text may still stand where its last run left it, so it is put back before the
        // effect plays.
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
        // Comes last, because a queued warning can be handed out again.
        WarningTextManager.ReturnToPool(this);
    }
}
