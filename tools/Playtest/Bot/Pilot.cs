namespace Velto.Playtest;

/// <summary>Plays with the pointer what does not wait for a swipe: bonus prizes, the zip line and floating levels.</summary>
public static class Pilot
{
    private const float PrizeRange = 35;
    private const float FastestDrag = 24;
    private const int GridSteps = 16;

    // The flying agent seen from behind, with a little to spare.
    private static readonly Vector3 FlyerCenter = new(0, 0.08f, 0);
    private static readonly Vector3 FlyerExtents = new(0.5f, 0.33f, 0);

    public static bool InBonusLevel => Swiping.InLevel && GameplayManager.CashAndRings();
    public static bool OnZipLine => Laser is RopeMovement;

    /// <summary>Also true after the level's end, until the finger has been lifted.</summary>
    public static bool Floating => PlayerFloatingMovement.Existing != null && (Swiping.InLevel || Input.PointerHeld);

    private static LaserMovement? Laser => LaserManager.Existing?.LaserHolder.CurrentLaser is { IsActive: true } laser ? laser : null;

    /// <summary>Loads the level again in a mode, without the offer that would lead there.</summary>
    public static void LoadAs(this GameDriver driver, GamePlayType mode)
    {
        var loads = driver.Scene.LoadCount;
        GameplayManager.SetGameplay(mode);
        Msg.FireMsg(new Game_ReloadGame());
        driver.RunUntil(() => driver.Scene.LoadCount > loads);
        driver.RunToGameScene();
    }

    /// <summary>Loads the level again in a mode, and starts it.</summary>
    public static void PlayAs(this GameDriver driver, GamePlayType mode)
    {
        driver.LoadAs(mode);

        // By the button, as a player would: started any other way, the level would run under the landing page's pop-ups.
        new Bot(driver).PlayUntil(() => Swiping.InLevel);
    }

    public static void Collect(GameDriver driver)
    {
        if (Swiping.NextLaser is not { } laser || PlayerController.Instance.Owner.Position.Z - laser.Owner.Position.Z > PrizeRange) return;
        if (laser.Owner.GetInChildren<BonusLane>() is { IsActive: true } lane) driver.Swipe(lane.Direction);
    }

    public static void Swing()
    {
        var rope = (RopeMovement)Laser!;
        var handle = rope.Handle;
        var coin = rope.Owner.GetAllInChildren<RopeCash>()
            .Where(coin => coin.Alive && coin.Owner.Position.Z < handle.Position.Z)
            .MaxBy(coin => coin.Owner.Position.Z);
        if (coin == null || !PlayerRope.Instance.IsSteering)
        {
            LetGo();
            return;
        }

        var toCoin = coin.Owner.Position - handle.Position;
        var turn = MathF.Atan2(toCoin.X, -toCoin.Y) * Maths.RadiansToDegrees - VectorExtensions.RemapRotation(handle.EulerAngles.Z);
        var drag = Math.Clamp(turn / PlayerRope.Instance.RotateSens / 4, -FastestDrag, FastestDrag);
        Hold(Input.PointerHeld ? Input.PointerPosition - Vector2.UnitX * drag : Screen.Size / 2);
    }

    public static void Fly(bool crash = false)
    {
        if (!Swiping.InLevel)
        {
            LetGo();
            return;
        }

        // A player glances a few times a second, not at every frame.
        if (Input.PointerHeld && Time.Frame % 4 != 0) return;
        var flyer = PlayerFloatingMovement.Instance;
        var body = flyer.ChildTransform.Position;
        var ahead = Laser?.Owner.GetAllInChildren<Collider>().FindAll(part => part.IsActive && part.Owner.Position.Z < body.Z + 2) ?? [];
        var dangers = ahead.Where(IsDangerous).Select(part => part.Solid).ToList();
        var cash = ahead.Where(part => part.Owner.Get<Cash>() is { Alive: true }).MaxBy(part => part.Owner.Position.Z);
        var wish = (cash?.Owner.Position ?? body).AsVector2();

        var pixels = Enumerable.Range(0, (GridSteps + 1) * (GridSteps + 1))
            .Select(i => new Vector2(i % (GridSteps + 1), i / (GridSteps + 1) / 2f) * Screen.Size / GridSteps);
        Hold(pixels.MaxBy(pixel => Score(flyer.PlaceFor(pixel)) * (crash ? -1 : 1)));

        // Room matters most, up to as much as anyone needs; after that, the shorter way.
        float Score(Vector3 place) =>
            dangers.Aggregate(0.5f, (room, danger) => MathF.Min(room, Room(place, danger)))
            - (crash ? 0 : Vector2.Distance(place.AsVector2(), wish) * 0.08f);
    }

    public static bool IsDangerous(Collider part) => part.Owner.Get<Blade>() != null || part.Owner.Get<TackleObject>() != null;

    private static void Hold(Vector2 at)
    {
        if (Input.PointerHeld) Input.State.MovePointer(at);
        else Input.State.SetButton(true, at);
    }

    private static void LetGo()
    {
        if (Input.PointerHeld) Input.State.SetButton(false, Input.PointerPosition);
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
