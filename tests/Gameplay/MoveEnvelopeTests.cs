/*
 * Plays each move of each set on a stage and samples the outline of the limbs at every step until
 * the player may move again. All samples must stay within the picture's width and above the floor,
 * while those from the held part of the move are gathered in the player's own space and compared
 * with the slot's box.
 */
namespace Velto.Tests;

/// <summary>Lasers are designed around one box for each slot, so every move of the slot must keep to it while the laser passes.</summary>
public sealed class MoveEnvelopeTests
{
    private const float HeldFrom = 0.3f;
    private const float HeldTo = 0.62f;

    /// <summary>Seen from behind, for the move to the right.</summary>
    private static readonly Dictionary<string, (float Left, float Right, float Bottom, float Top)> Envelopes = new()
    {
        ["up"] = (-1.05f, 1.05f, 1.7f, 3.7f),
        ["down"] = (-1.05f, 1.05f, -0.1f, 0.8f),
        ["side"] = (0.55f, 1.8f, 0.65f, 2.5f),
        ["up-side"] = (0.35f, 1.8f, 1.7f, 3.6f),
        ["down-side"] = (0.35f, 1.8f, -0.1f, 0.9f),
    };

    /// <summary>
    /// Four sets times five slots give twenty cases, such as "moves/ninja/up-side"; the last part
    /// of the path is later the key into Envelopes.
    /// </summary>
    public static TheoryData<string> Moves =>
        [.. from set in (string[])["agent", "ballerina", "spidey", "ninja"] from slot in Envelopes.Keys select $"moves/{set}/{slot}"];

    [Theory, MemberData(nameof(Moves))]
    public void AMoveHoldsItsEnvelopeAndNeverLeavesThePicture(string move)
    {
        using var driver = TestGame.Empty();
        driver.Add("use: studio/managers");
        MoveStrip.Swipe(driver, MoveStrip.Stage(driver, move));
        var (player, start) = (PlayerController.Instance, Time.Now);
        var limbs = player.PlayerMain!.GetAllInChildren<CapsuleCollider>();
        var held = new List<Vector3>();

        // Gives up after two seconds, so a move that never ends fails at the PlayerCanMove check
        // and does not hang.
        for (; !player.PlayerCanMove && Time.Now - start < 2; driver.Step())
        {
            var points = limbs.SelectMany(Outline).ToList();
            Assert.All(points.Select(Camera.Main.WorldToViewport), seen => Assert.InRange(seen.X, 0, 1));
            Assert.All(points, point => Assert.True(point.Y > -0.1f, $"sinks to {point.Y} after {Time.Now - start} s"));
            if (Time.Now - start is >= HeldFrom and <= HeldTo) held.AddRange(points.Select(player.PlayerMain!.InverseTransformPoint));
        }

        var (body, box) = (Bounds.Around(held), Envelopes[Path.GetFileName(move)]);
        Assert.True(player.PlayerCanMove);
        Assert.True(
            body.Min.X >= box.Left && body.Max.X <= box.Right && body.Min.Y >= box.Bottom && body.Max.Y <= box.Top,
            $"{move} holds {body.Min:0.00} to {body.Max:0.00}, outside {box}");
    }

    /// <summary>
    /// Gives eight points a limb, two ends times four directions. The radius is added after the
    /// transform, along the world's X and Y, so the limb's own scale does not change it.
    /// </summary>
    private static IEnumerable<Vector3> Outline(CapsuleCollider limb) =>
        from end in (Vector3[])[limb.From, limb.To]
        from way in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY]
        select limb.Owner.TransformPoint(end) + way * limb.Radius;
}
