namespace Velto.Meta;

/// <summary>A trail is worn by the equipped skin, who dances.</summary>
public sealed class TrailShopItemDisplay : ShopItemDisplay
{
    private const float DanceFade = 0.25f;
    private const int FlourishSteps = 40;

    /// <summary>The points of the Bezier curve along which a trail is drawn for its icon.</summary>
    public required Vector3[] Flourish { get; init; }

    /// <summary>Widens the ribbon and multiplies the particles of an icon, which shows one trail where the agent wears four.</summary>
    public float Boldness { get; init; } = 1;

    public override Texture Portray(ShopItem item) => Portrait.Of(item.ViewObject, Framing, Sweep);

    public override void OnDisplayItem(ShopItem item, ShopCameraDisplayParam stage)
    {
        var skin = Stand(Equipment.ViewOf(ShopItemType.Skin), stage);
        var trail = skin.Require<PlayerTrail>();
        trail.SetTrail(item.ViewObject);
        trail.StopFakeMoving();
        skin.Require<Animator>().CrossFadeSeconds("Dance 3", DanceFade);
    }

    private void Sweep(SceneObject subject)
    {
        var trail = subject.Require<TrailRendererFixer>();
        trail.Trail.Width *= Boldness;
        foreach (var effect in trail.Effects) effect.Rate *= Boldness;
        var seconds = trail.Trail.Lifetime / FlourishSteps;
        for (var step = 0; step <= FlourishSteps; step++)
        {
            subject.Position = PointAt((float)step / FlourishSteps);
            trail.Trail.Advance(seconds);
            foreach (var effect in trail.Effects) effect.Advance(seconds);
        }
    }

    private Vector3 PointAt(float share)
    {
        Vector3[] points = [.. Flourish];
        for (var last = points.Length - 1; last > 0; last--)
        {
            for (var i = 0; i < last; i++) points[i] = Vector3.Lerp(points[i], points[i + 1], share);
        }
        return points[0];
    }
}
