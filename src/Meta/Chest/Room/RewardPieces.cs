/*
 * Shows rewards as objects in the world: a card, thrown bills and an amount in text. The card does
 * not move itself; its setters pass points and a duration to the manipulators listed on it. Bills
 * are physics bodies, thrown singly through Toss or in a loop by CreateCashFlow.
 */
namespace Velto.Meta;

/// <summary>A reward shown as a card that flies toward the camera.</summary>
public sealed class Card3D : Component
{
    public List<Manipulator> Manipulators { get; init; } = [];
    public required SpriteRenderer Icon { get; init; }
    public required Text3D Caption { get; init; }
    public required SceneObject Model { get; init; }

    public void Init(Sprite? sprite, string caption = "") => (Icon.Sprite, Caption.Text) = (sprite, caption);

    /// <summary>
    /// The point is passed under a string key, so renaming it here breaks the link to the effects
    /// without a compile error.
    /// </summary>
    public void SetCameraPoint(SceneObject point) => Manipulators.ForEach(effect => effect.Set("CameraPoint", point));

    public void SetLastPoint(SceneObject point) => Manipulators.ForEach(effect => effect.Set("LastPoint", point));

    public void SetTime(float seconds) => Manipulators.ForEach(effect => effect.LifeTime = seconds);

    public void SetRotation(float x, float y, float z) => Model.EulerAngles = new(x, y, z);
}

/// <summary>A burst of loose bills.</summary>
public sealed class Cash3D : Component
{
    public required Template CashModel { get; init; }

    /// <summary>
    /// Parents the bills to this object; an amount of zero or less throws none.
    /// </summary>
    public void CreateCashFlow(int amount, Vector3 position)
    {
        for (var i = 0; i < amount; i++) Toss(CashModel, position, Owner);
    }

    /// <summary>Throws one bill up from near a point, tumbling.</summary>
    public static SceneObject Toss(Template cashModel, Vector3 position, SceneObject? parent = null)
    {
        // Starts up to 0.2 from the point so that bills do not coincide, with each angle between
        // -180 and 180.
        var bill = cashModel.Instantiate(position + Rng.InsideUnitSphere * 0.2f, Rotations.Euler(Rng.OnUnitSphere * 180), parent);
        var body = bill.Require<Rigidbody>();
        body.AddForce(new(Rng.Range(-40, 40), Rng.Range(0, 250), Rng.Range(-40, 40)));
        body.AddTorque(Rng.InsideUnitSphere * 5);
        return bill;
    }
}

/// <summary>An amount that pops up over a chest.</summary>
public sealed class TextPopUp3D : Component
{
    public required Text3D Text { get; init; }

    public void SetText(string text) => Text.Text = text;
}
