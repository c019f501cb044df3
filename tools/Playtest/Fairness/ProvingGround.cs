namespace Velto.Playtest;

/// <summary>What became of one swipe at one obstacle.</summary>
/// <param name="Reached">The names of the obstacle's pickup places that the agent touched.</param>
public sealed record Attempt(bool Hit, IReadOnlySet<string> Reached);

/// <summary>A level of the real game that serves any obstacle on request, with an agent who notes what touches him and lives on.</summary>
public sealed class ProvingGround : IDisposable
{
    /// <summary>No pickup is smaller.</summary>
    private const float PickupRadius = 0.45f;
    private const int EndlessLevel = 10_000;

    private readonly GameDriver driver;
    private readonly HashSet<string> reached = [];
    private Template? serving;
    private bool hit;

    public ProvingGround(DriverOptions options, string moveSet, GamePlayType? mode = null)
    {
        driver = new GameDriver(options with
        {
            Profile = null,
            Settings = [.. options.Settings, "Clues_Enabled=false", NoChest],
            Save = store =>
            {
                store.SetInt("CurrentLevel", 2);
                store.SetInt("Props_DidViewFTUE", 1);
            },
        });
        driver.RunToGameScene();
        if (mode != null) driver.LoadAs(mode);

        var equipment = driver.Add("use: studio/equipment").Require<FixedEquipment>();
        foreach (var slot in SwipeSector.All.Select(sector => sector.Slot).Distinct())
        {
            equipment.Views[slot] = Load($"moves/{moveSet}/{Path.GetFileName(equipment.Views[slot].File)}");
        }
        foreach (var limb in driver.Scene.FindAll<KnifeSliceableAsync>())
        {
            limb.Owner.Add(new Sensor(Touched));
            limb.Destroy();
        }
        Msg.QueueMsg(new Game_StartGame());
    }

    public Template Load(string file) => driver.Game.Assets.Load<Template>(file);

    /// <summary>The places on an obstacle where a clue or a key may hang.</summary>
    public static List<SceneObject> PickupPlaces(SceneObject obstacle) =>
        [.. obstacle.SelfAndDescendants().Where(part => part.Name.StartsWith("KeyPoint")), .. obstacle.Get<XOLaser>()?.SpawnPoints ?? []];

    /// <summary>Swipes at an obstacle once it waits or, given a moment, as soon as its cycle is there.</summary>
    public Attempt Try(Template obstacle, jumpDirection direction, float? moment = null)
    {
        var laser = Serve(obstacle);
        foreach (var place in PickupPlaces(laser.Owner)) place.Add(new SphereCollider { Radius = PickupRadius, IsTrigger = true });
        var period = laser.Owner.Require<Openings>().Period;
        driver.RunUntil(() => moment is { } time
            ? Maths.Repeat(time - laser.Age - Swiping.Lead, period) < 1.5f * GameSpeed.NormalPhysicsStep
            : !laser.GoingToPoint);

        hit = false;
        reached.Clear();
        driver.Swipe(direction);
        driver.RunUntil(() => !laser.IsActive);
        return new Attempt(hit, reached.ToHashSet());
    }

    /// <summary>Plays one passing of something that does not wait, a frame at a time, and returns it with whether he was hit.</summary>
    public (SceneObject Passed, bool Hit) Meet(Template obstacle, Action<GameDriver> play)
    {
        var laser = Serve(obstacle);
        hit = false;
        driver.RunUntil(() =>
        {
            play(driver);
            return !laser.IsActive;
        });
        return (laser.Owner, hit);
    }

    public void Dispose() => driver.Dispose();

    private LaserMovement Serve(Template obstacle)
    {
        if (serving != obstacle)
        {
            driver.RunUntil(() => Swiping.NextLaser != null);
            LaserManager.Instance.LaserSpawner.LaserSelector.SelectedLasers = [.. Enumerable.Repeat(serving = obstacle, EndlessLevel)];
            Swiping.NextLaser!.Die();
        }
        driver.RunUntil(() => Swiping.NextLaser is { Age: > 0 } or RopeMovement);
        return Swiping.NextLaser!;
    }

    private void Touched(Collider other)
    {
        if (Pilot.IsDangerous(other)) hit = true;
        else reached.Add(other.Owner.Name);
    }

    private sealed class Sensor(Action<Collider> touched) : Component
    {
        protected override void OnTriggerEnter(Collider other) => touched(other);
    }
}
