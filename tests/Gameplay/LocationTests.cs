/*
 * Checks how the game moves through its locations and keeps the clue mission that belongs to the
 * current one, in memory and in the store. Tests change progress by collecting clues, winning or
 * stepping between locations, often relaunch, and then compare the location and mission with what
 * was saved. The last test is geometric: it runs each location's scenery past a waiting laser and
 * casts lines from the camera to the beams and emitters. The private helpers below it supply the
 * triangles, a coarse filter and the exact intersection test.
 */
using System.Text.Json.Nodes;

namespace Velto.Tests;

public sealed class LocationTests
{
    private const string MissionKey = "Env_Collectible_Data";

    /// <summary>
    /// Asks the manager anew at each use, so it follows a change of location or a relaunch where a
    /// stored value would go stale.
    /// </summary>
    private static EnvData Here => EnvManager.Instance.GetCurrentEnv();

    [Fact]
    public void TheFirstMissionIsShortSurvivesARelaunchAndLeadsToAFullOne()
    {
        using var game = TestGame.AtLevel(1, "Missions_FirstMission=3");
        var mission = Here.GetData();
        var kinds = mission.Collectibles.Select(clue => clue.MyType).ToList();
        Assert.Equal(3, kinds.Distinct().Count());

        mission.CollectibleCollected(kinds[0]);
        // One clue of three is 33.3 percent, rounded up to 34. It counts at first only towards the
        // next percentage; the current one follows once the clue's animation is reported complete.
        Assert.Equal((0, 34), (mission.GetEnvironmentPercentage(), mission.GetEnvironmentNextPercentage()));
        mission.AniamtionComplete(kinds[0]);
        mission.Save();
        var saved = JsonNode.Parse(game.Game.Store.GetString(MissionKey))!["collectibles"]![0]!.AsObject();
        // Pins the names, mixed case included, and the order of the saved fields, because a
        // renamed field would no longer match saves that players already have.
        Assert.Equal(["myType", "Prefab", "Icon", "Name", "Locked", "Unlocked", "ShouldDoAnimation"], saved.Select(field => field.Key));

        game.Relaunch();
        game.RunToGameScene();
        // The mission fetched earlier belongs to the game before the relaunch, so it has to be
        // fetched again to show what the store kept.
        mission = Here.GetData();
        Assert.Equal(34, mission.GetEnvironmentPercentage());
        Assert.Equal(kinds[1], mission.GetCollectible()!.Prototype.Require<Collectible>().Type);

        var announced = new List<string>();
        Msg.AddListener<Collecteble_CollectibleUnlockedMsg>(message => announced.Add(message.Text));
        // Collects the two clues still locked. Only the second completes the mission, so just one
        // announcement is expected.
        kinds.Skip(1).ToList().ForEach(mission.CollectibleCollected);
        game.Step();
        Assert.Equal(["Mission1"], announced);

        Assert.Null(mission.GetCollectible());
        // Asking for a clue when none is locked returns null and also logs this error, which the
        // test has to account for.
        game.ExpectError("All level collectibles are unlocked");
        // Completing the mission has already moved the game on from Office, and the new location
        // starts with all five of its clues locked.
        Assert.Equal(("Grand Hotel", 5), (Here.Name, Here.GetData().Collectibles.Count(clue => clue.Locked)));
    }

    [Theory]
    [InlineData(99, "", "Office")]
    [InlineData(-7, "", "Office")]
    [InlineData(1, "{ broken", "Grand Hotel")]
    [InlineData(1, """{"collectibles":[null]}""", "Grand Hotel")]
    [InlineData(1, """{"collectibles":[{"myType":22,"Locked":true}]}""", "Grand Hotel")]
    public void ASenselessSaveFallsBackAndKeepsTheRest(int index, string mission, string location)
    {
        using var game = TestGame.Start(TestGame.Options with
        {
            Save = store =>
            {
                store.SetInt("CurrentLevel", 7);
                store.SetInt("EnvManager_CurrentIndex", index);
                // With this flag at 0 the fallback is a full mission of five clues and not the
                // short first one.
                store.SetInt("CollectibleSystem_FirstMission", 0);
                store.SetString(MissionKey, mission);
                store.SetString("EnvSelector_LastPlayedLevel", "Moon Base");
            },
        });
        // A bad index falls back to Office, while a bad mission keeps its location and only gets
        // fresh clues. The level number survives in both cases.
        Assert.Equal((location, 5, 7), (Here.Name, Here.GetData().Collectibles.Count, GameManager.CurrentLevel));
        Assert.Equal("Office", EnvSelector.Instance.GetEnvName());
    }

    [Fact]
    public void LookingAtOtherLocationsLeavesTheMissionAlone()
    {
        using var game = TestGame.AtLevel(1);
        var before = game.Game.Store.GetString(MissionKey);
        // Saving the data of a location that is not the current one must leave the stored mission
        // as it was.
        EnvData.Load("Sp 1. Matrix").GetData().Save();
        Assert.Equal("Grand Hotel", EnvManager.Instance.GetNextEnv().Name);
        Assert.Equal(("Office", before), (Here.Name, game.Game.Store.GetString(MissionKey)));

        // Going back from the first location wraps round to Sewers, and advancing from there wraps
        // to Office again.
        EnvManager.Instance.RetractLevel();
        Assert.Equal("Sewers", Here.Name);
        EnvManager.Instance.AdvanceEnv();
        Assert.Equal(("Office", 2), (Here.Name, Here.UnlockedCount));
    }

    [Fact]
    public void AVipLevelIsPlayedInItsOwnLocationAndKeepsTheMission()
    {
        using var game = TestGame.AtLevel(8, "VipLevel_Name=Squid");
        var before = game.Game.Store.GetString(MissionKey);
        VipManager.ActivateVip();
        game.Step(5);
        Assert.Equal(("Sp 2. Squid", before), (Here.Name, game.Game.Store.GetString(MissionKey)));
    }

    [Fact]
    public void WithoutCluesTheFirstLocationLastsTwoWinsAndLaterOnesAsSet()
    {
        using var game = TestGame.AtLevel(1, "Clues_Enabled=false", "Env_MaxLevelsPerEnv=3");
        var visits = new List<(string, int)>();
        for (var win = 0; win < 6; win++)
        {
            // Notes the state before each win. The relaunch that follows means the next entry can
            // only come from what was stored.
            visits.Add((Here.Name, EnvSelector.Instance.GetPercentage()));
            EnvSelector.Instance.AdvanceCurrentPlay();
            game.Relaunch();
            game.RunToGameScene();
        }
        // Office takes two wins, hence 0 and 50; Grand Hotel takes the three that were set, hence
        // 0, 33 and 66. These shares are rounded down, unlike the clue percentages.
        Assert.Equal(
            [("Office", 0), ("Office", 50), ("Grand Hotel", 0), ("Grand Hotel", 33), ("Grand Hotel", 66), ("Server Hall", 0)], visits);
        Assert.Equal(0, EnvManager.Instance.MissionsCount);
    }

    [Fact]
    public void AClueThatSeveralLimbsTouchIsCollectedOnceAndLeavesItsSparkle()
    {
        using var game = TestGame.AtLevel(1);
        var collected = new List<CollectibleType>();
        Msg.AddListener<Collectible_SpecimenCollected>(message => collected.Add(message.MyType));
        // Places the clue one unit above the player's origin, within reach of several limb
        // colliders at once.
        var pickup = Here.GetData().GetCollectible()!
            .Instantiate(PlayerController.Instance.Owner.Position + Vector3.UnitY, Quaternion.Identity);
        var clue = pickup.Require<Collectible>();
        game.Step(6);

        Assert.Equal([clue.Type], collected);
        Assert.False(pickup.IsAlive);
        // The reference to the clue is kept from before the pickup was destroyed, so its effect
        // can still be asked for particles.
        Assert.NotEqual(0, clue.Effect.ParticleCount);
        Assert.Equal(50, Here.GetData().GetEnvironmentNextPercentage());
    }

    [Fact]
    public void EveryKindOfClueIsInACatalogueWithItsOwnPickup()
    {
        using var game = TestGame.AtLevel(1);
        var clues = EnvManager.Instance.Environments.SelectMany(name => EnvData.Load(name).Collectibles).ToList();
        // Equal sequences mean that no kind lacks a catalogue entry; Distinct allows a kind to
        // stand in more than one location.
        Assert.Equal(Enum.GetValues<CollectibleType>(), clues.Select(clue => clue.MyType).Distinct().Order());
        Assert.All(clues, clue => Assert.Equal(clue.MyType, clue.Prefab.Prototype.Require<Collectible>().Type));
    }

    [Theory]
    [InlineData("Office")]
    [InlineData("Grand Hotel")]
    [InlineData("Server Hall")]
    [InlineData("Museum")]
    [InlineData("Prison")]
    [InlineData("Sewers")]
    [InlineData("Sp 1. Matrix")]
    [InlineData("Sp 2. Squid")]
    public void NoSceneryStandsBetweenTheCameraAndTheWaitingLaser(string location)
    {
        const float Step = 0.5f;
        const float MostHiddenBeam = 0.01f;
        using var game = TestGame.AtLevel(1);
        var holder = LaserManager.Instance.LaserHolder;
        // Waits for a laser that exists and has stopped moving to its point, as the positions read
        // below hold only for that moment.
        new Bot(game).PlayUntil(() => holder.CurrentLaser is { GoingToPoint: false });

        // A laser as wide and as tall as any, where a laser waits, seen from where the camera stands while it waits.
        var laser = game.Add("use: lasers/portcullis");
        (laser.Position, laser.Rotation) = (holder.LaserPoint.Position, holder.CurrentLaser!.Owner.Rotation);
        var eye = Camera.Main.Owner.Position;
        var beams = laser.GetAllInChildren<Blade>().SelectMany(blade => Along(blade.Owner)).ToList();
        var emitters = laser.GetInChildren<BeamPattern>()!.Emitters.Select(emitter => emitter.Position).ToList();

        // The scenery runs past the waiting laser: every segment in turn passes every point between it and the camera.
        var treadmill = game.Add($"use: locations/Env-{location}").Require<WorldMover>();
        var (beamsHidden, emittersHidden) = (0f, 0);
        // Travels twelve units for each segment in steps of 0.5, so 24 stops a segment and the
        // whole chain once.
        for (var travelled = 0f; travelled < treadmill.Objects.Count * 12; travelled += Step)
        {
            // Pushes the scenery towards the camera by hand; the step after it lets the mover and
            // the world matrices catch up before triangles are read.
            treadmill.MovingTransform.LocalPosition += Vector3.UnitZ * Step;
            game.Step();
            var scenery = treadmill.Objects.Select(segment => segment.Require<MeshRenderer>())
                .SelectMany(renderer => Triangles(renderer.Model!, renderer.Owner.WorldMatrix))
                .Where(triangle => Between(triangle, eye.Z, laser.Position.Z))
                .ToList();
            // Keeps the worst single stop and not a sum, since a beam hidden at one moment is what
            // matters. The cast prevents integer division, which would give 0 for any share below
            // one.
            beamsHidden = MathF.Max(beamsHidden, beams.Count(Hidden) / (float)beams.Count);
            emittersHidden = Math.Max(emittersHidden, emitters.Count(Hidden));

            bool Hidden(Vector3 target) => scenery.Any(triangle => Blocks(triangle, eye, target));
        }
        Assert.True(beamsHidden <= MostHiddenBeam && emittersHidden == 0, $"hidden: {beamsHidden:P1} of the beams, {emittersHidden} emitters");

        static IEnumerable<Vector3> Along(SceneObject beam)
        {
            const int Samples = 24;
            // Runs from -0.5 to 0.5 along the beam's local X, both ends included, which makes 25
            // points; the transform stretches them to the beam's real length.
            for (var i = 0; i <= Samples; i++) yield return beam.TransformPoint(new Vector3(i / (float)Samples - 0.5f, 0, 0));
        }
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Mesh mesh, Matrix4x4 world)
    {
        // Takes three indices for each triangle, so the index count must be a multiple of three.
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            yield return (Corner(i), Corner(i + 1), Corner(i + 2));
        }
        Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, world);
    }

    // Only what lies between the laser and the camera, above the floor and inside the frame's width, can stand in the way.
    private static bool Between((Vector3 A, Vector3 B, Vector3 C) triangle, float eye, float laser)
    {
        var least = Vector3.Min(triangle.A, Vector3.Min(triangle.B, triangle.C));
        var most = Vector3.Max(triangle.A, Vector3.Max(triangle.B, triangle.C));
        // Tests the triangle's bounding box, so it may keep one that blocks nothing but spares
        // Blocks the rest. The camera has the larger Z. A flat floor at height 0 is dropped
        // because its top is not above 0.05.
        return most.Z > laser && least.Z < eye && most.Y > 0.05f && least.Y < 4.6f && least.X < 2.9f && most.X > -2.9f;
    }

    /// <summary>
    /// Möller–Trumbore intersection of the segment with a triangle: u and v place the hit within
    /// the triangle, t along the segment from 0 at the eye to 1 at the target.
    /// </summary>
    private static bool Blocks((Vector3 A, Vector3 B, Vector3 C) triangle, Vector3 from, Vector3 to)
    {
        var direction = to - from;
        var (ab, ac) = (triangle.B - triangle.A, triangle.C - triangle.A);
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        // A determinant near zero means the line runs parallel to the triangle, and dividing by it
        // would blow up.
        if (MathF.Abs(determinant) < 1e-9f) return false;
        var s = from - triangle.A;
        var u = Vector3.Dot(s, p) / determinant;
        if (u < 0 || u > 1) return false;
        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(direction, q) / determinant;
        if (v < 0 || u + v > 1) return false;
        var t = Vector3.Dot(ac, q) / determinant;
        // Leaves out both ends, so a surface that touches the camera or the target does not count.
        // A hit halfway gives 0.5; one behind the laser gives more than 1.
        return t > 0.01f && t < 0.99f;
    }
}
