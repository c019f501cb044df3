/*
 * Checks how many copies the spawning workers make, where they put them and when. Prototypes
 * parsed from templates are handed to a worker, the effect is played, and the scene is searched
 * for the resulting copies. The last test does without an effect and calls a coin spawner
 * directly.
 */
namespace Velto.Tests;

public sealed class SpawnTests
{
    /// <summary>
    /// Row two takes 75% of 4 templates, 3 copies, at 0.25, 0.5 and 0.75 s: 9 copies dealt in turn,
    /// 5 to $A and 4 to $B. In row three 30% of 3 is 0.9, which is cut to none. An interval of
    /// 1/128 s is shorter than a frame, so one frame must be able to spawn several times; 127 fall
    /// before the end.
    /// </summary>
    [Theory]
    [InlineData("M_SpawnFromListEvery: { list: { name: Objects }, spawnEvery: 0.25, spawnOnStart: true }", 1, "5 0 0")]
    [InlineData("M_SpawnFromListUsingListTransform: { positions: [$A, $B], spawnEvery: 0.25, spawnPercentage: 75 }", 4, "0 5 4")]
    [InlineData("M_SpawnFromListUsingListTransform: { positions: [$A], spawnEvery: 0.25, spawnPercentage: 30 }", 3, "0 0 0")]
    [InlineData("M_SpawnFromListUsingListTransform: { positions: [$A], spawnEvery: 0.0078125 }", 1, "0 127 0")]
    public void CopiesAreCountedOutOverTheLifeTime(string worker, int templates, string looseUnderAUnderB)
    {
        using var rig = new EffectRig(worker);
        rig.Effect.Set("Objects", Enumerable.Repeat(Template.Parse("name: Copy").Prototype, templates).ToList());
        rig.Play(2);
        var loose = rig.Driver.Scene.Roots.Count(root => root.Name == "Copy");
        // The three counts are copies at the scene root, under A and under B.
        Assert.Equal(looseUnderAUnderB, $"{loose} {rig.Root.Find("A")!.Children.Count} {rig.Root.Find("B")!.Children.Count}");
    }

    [Fact]
    public void ASpawnedEffectIsPlayedWhereItWasPut()
    {
        using var rig = new EffectRig("M_SpawnOnPlay: { positionToSpawn: $B, playManipulator: true }");
        rig.Effect.Set("ObjectToSpawn", Template.Parse("{ name: Copy, components: [Manipulator] }").Prototype);
        rig.Play(0);
        var copy = rig.Driver.Scene.Find("Copy")!;
        Assert.True(copy.Require<Manipulator>().IsPlaying);
        EffectRig.Near(new(2, 4, 0), copy.Position);
    }

    [Fact]
    public void ARowOfCopiesIsFinishedAfterItsEffectHasStopped()
    {
        using var rig = new EffectRig(
            "M_SceneListGetter, M_SpawnFromListUsingListPosition: { objects: ., points: [1, 2, 3], spawnEvery: 1 }");
        // The worker's "objects: ." refers to its own object, whose list getter must hold the
        // template before play begins.
        rig.Find<M_SceneListGetter>("Effect").List.Add(Template.Parse("name: Copy").Prototype);
        rig.Play(1.9f);
        Assert.Equal(new Vector3(2), rig.Driver.Scene.Roots[^1].Position);
        // Points are used at 0, 1 and 2 s. The 1 s life is over by 1.9 s, yet the third copy still
        // arrives at 2 s.
        rig.Driver.Run(0.2f);
        Assert.Equal(new Vector3(3), rig.Driver.Scene.Roots[^1].Position);
    }

    [Fact]
    public void AnIntervalThatWouldNeverCatchUpIsADataError()
    {
        using var driver = TestGame.Empty();
        // The fault is raised while the component is being added, before anything plays; catching
        // up by steps of zero would never end.
        var fault = Assert.Throws<DataException>(() => driver.Add("components: [M_SpawnFromListUsingListTransform: { spawnEvery: 0 }]"));
        Assert.Contains("spawnEvery must be above 0", fault.Message);
    }

    [Fact]
    public void CoinsLieOnASpiral()
    {
        using var driver = TestGame.Empty();
        var spawner = driver.Add("children: [{ name: Mid, position: [0, 1, 0], children: [{ name: Tip, position: [2, 0, 0] }] }]");
        // Equal minimum and maximum fix the count at three. The radius is the distance of 2 from
        // Mid to Tip.
        spawner.Add(new CoinSpawner
        {
            CoinPrefab = Template.Parse("name: Coin"),
            MidPoint = spawner.Find("Mid")!,
            RadiusTransform = spawner.Find("Tip")!,
            MinCount = 3,
            MaxCount = 3,
            Angle = 180,
            ZIncrease = 1,
        }).Create();

        var coins = spawner.Find("Coins")!.Children;
        Assert.Equal(3, coins.Count);
        Assert.Equal(2, Vector3.Distance(Vector3.UnitY, coins[0].Position), 0.01f);
        // Coins half a turn apart cancel out around the axis, so their midpoint lies on it, raised
        // by half of ZIncrease.
        EffectRig.Near(new(0, 1, 0.5f), (coins[0].Position + coins[1].Position) / 2);
        // Mid must be back in, or never have left, its starting place once the coins are laid.
        EffectRig.Near(Vector3.UnitY, spawner.Find("Mid")!.Position);
    }
}
