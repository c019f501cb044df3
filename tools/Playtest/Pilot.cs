namespace Velto.Playtest;

/// <summary>Plays with the pointer what does not wait for a swipe: bonus prizes, the zip line and floating levels.</summary>
public sealed class Pilot(GameDriver driver)
{
    private const float PrizeRange = 35;
    private const float SwipeLength = 150;
    private const int GridSteps = 16;

    // The flying agent seen from behind, with a little to spare.
    private static readonly Vector3 FlyerCenter = new(0, 0.08f, 0);
    private static readonly Vector3 FlyerExtents = new(0.5f, 0.33f, 0);

    private Vector2 finger;
    private bool holding;

    private static LaserMovement? Laser => LaserManager.Existing?.LaserHolder.CurrentLaser is { IsActive: true } laser ? laser : null;

    /// <summary>Plays at least a frame and returns true, or returns false when the level is not in such a stretch.</summary>
    public bool TryPlay()
    {
        if (PlayerFloatingMovement.Existing is { } flyer) Fly(flyer);
        else if (Laser is RopeMovement rope) Swing(rope);
        else if (GameplayManager.CashAndRings()) Collect();
        else return false;
        return true;
    }

    public void LetGo()
    {
        if (holding) driver.Game.Input.SetButton(false, finger);
        holding = false;
    }

    private void Hold(Vector2 at, int frames = 1)
    {
        finger = at;
        if (holding) driver.Game.Input.MovePointer(at);
        else driver.Game.Input.SetButton(true, at);
        holding = true;
        driver.Step(frames);
    }

    private void Collect()
    {
        var agent = PlayerController.Instance;
        if (agent.PlayerCanMove && Laser is { GotoPoint: true } laser && agent.Owner.Position.Z - laser.Owner.Position.Z < PrizeRange
            && laser.Owner.GetInChildren<BonusLane>() is { IsActive: true } lane)
        {
            driver.Drag(Screen.Size / 2, Screen.Size / 2 + SwipeSector.Of(lane.Direction).Vector * SwipeLength);
        }
        driver.Step();
    }

    private void Swing(RopeMovement rope)
    {
        var handle = rope.Handle;
        var coin = rope.Owner.GetAllInChildren<RopeCash>()
            .Where(coin => coin.Alive && coin.Owner.Position.Z < handle.Position.Z)
            .MaxBy(coin => coin.Owner.Position.Z);
        if (coin == null || !PlayerRope.Instance.IsSteering)
        {
            LetGo();
            driver.Step();
            return;
        }

        var toCoin = coin.Owner.Position - handle.Position;
        var turn = MathF.Atan2(toCoin.X, -toCoin.Y) * Maths.RadiansToDegrees - VectorExtensions.RemapRotation(handle.EulerAngles.Z);
        Hold(holding ? finger - Vector2.UnitX * Math.Clamp(turn / PlayerRope.Instance.RotateSens / 4, -12, 12) : Screen.Size / 2);
    }

    private void Fly(PlayerFloatingMovement flyer)
    {
        var body = flyer.ChildTransform.Position;
        var ahead = Laser?.Owner.GetAllInChildren<Collider>().FindAll(part => part.IsActive && part.Owner.Position.Z < body.Z + 2) ?? [];
        var dangers = ahead.Where(part => part.Owner.Get<Blade>() != null || part.Owner.Get<TackleObject>() != null).Select(part => part.Solid).ToList();
        var cash = ahead.Where(part => part.Owner.Get<Cash>() is { CashMesh.ActiveSelf: true }).MaxBy(part => part.Owner.Position.Z);
        var wish = (cash?.Owner.Position ?? body).AsVector2();

        var pixels = Enumerable.Range(0, (GridSteps + 1) * (GridSteps + 1))
            .Select(i => new Vector2(i % (GridSteps + 1), i / (GridSteps + 1) / 2f) * Screen.Size / GridSteps);
        Hold(pixels.MaxBy(pixel => Score(flyer.PlaceFor(pixel))), frames: 2);

        // Room matters most, up to as much as anyone needs; after that, the shorter way.
        float Score(Vector3 place) =>
            dangers.Aggregate(0.5f, (room, danger) => MathF.Min(room, Room(place, danger))) - Vector2.Distance(place.AsVector2(), wish) * 0.08f;
    }

    /// <summary>How far apart the agent at a place and a shape are as seen from behind; negative when they overlap.</summary>
    private static float Room(Vector3 place, Solid danger)
    {
        var room = float.MinValue;
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, (danger.Y with { Z = 0 }).Normalized()])
        {
            var reach = Vector3.Dot(danger.Farthest(axis) - danger.Center, axis) + Vector3.Dot(FlyerExtents, Vector3.Abs(axis));
            if (axis != default) room = MathF.Max(room, MathF.Abs(Vector3.Dot(place + FlyerCenter - danger.Center, axis)) - reach);
        }
        return room;
    }
}
