using System.Text.Json.Nodes;

namespace Velto.Tests;

public sealed class LocationTests
{
    private const string MissionKey = "Env_Collectible_Data";

    private static EnvData Here => EnvManager.Instance.GetCurrentEnv();

    [Fact]
    public void TheFirstMissionIsShortSurvivesARelaunchAndLeadsToAFullOne()
    {
        using var game = TestGame.AtLevel(1, "Missions_FirstMission=3");
        var mission = Here.GetData();
        var kinds = mission.Collectibles.Select(clue => clue.MyType).ToList();
        Assert.Equal(3, kinds.Distinct().Count());

        mission.CollectibleCollected(kinds[0]);
        Assert.Equal((0, 34), (mission.GetEnvironmentPercentage(), mission.GetEnvironmentNextPercentage()));
        mission.AniamtionComplete(kinds[0]);
        mission.Save();
        var saved = JsonNode.Parse(game.Game.Store.GetString(MissionKey))!["collectibles"]![0]!.AsObject();
        Assert.Equal(["myType", "Prefab", "Icon", "Name", "Locked", "Unlocked", "ShouldDoAnimation"], saved.Select(field => field.Key));

        game.Relaunch();
        game.RunToGameScene();
        mission = Here.GetData();
        Assert.Equal(34, mission.GetEnvironmentPercentage());
        Assert.Equal(kinds[1], mission.GetCollectible()!.Prototype.Require<Collectible>().Type);

        var announced = new List<string>();
        Msg.AddListener<Collecteble_CollectibleUnlockedMsg>(message => announced.Add(message.Text));
        kinds.Skip(1).ToList().ForEach(mission.CollectibleCollected);
        game.Step();
        Assert.Equal(["Mission1"], announced);

        Assert.Null(mission.GetCollectible());
        game.ExpectError("All level collectibles are unlocked");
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
                store.SetInt("CollectibleSystem_FirstMission", 0);
                store.SetString(MissionKey, mission);
                store.SetString("EnvSelector_LastPlayedLevel", "Moon Base");
            },
        });
        Assert.Equal((location, 5, 7), (Here.Name, Here.GetData().Collectibles.Count, GameManager.CurrentLevel));
        Assert.Equal("Office", EnvSelector.Instance.GetEnvName());
    }

    [Fact]
    public void LookingAtOtherLocationsLeavesTheMissionAlone()
    {
        using var game = TestGame.AtLevel(1);
        var before = game.Game.Store.GetString(MissionKey);
        EnvData.Load("Sp 1. Matrix").GetData().Save();
        Assert.Equal("Grand Hotel", EnvManager.Instance.GetNextEnv().Name);
        Assert.Equal(("Office", before), (Here.Name, game.Game.Store.GetString(MissionKey)));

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
            visits.Add((Here.Name, EnvSelector.Instance.GetPercentage()));
            EnvSelector.Instance.AdvanceCurrentPlay();
            game.Relaunch();
            game.RunToGameScene();
        }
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
        var pickup = Here.GetData().GetCollectible()!
            .Instantiate(PlayerController.Instance.Owner.Position + Vector3.UnitY, Quaternion.Identity);
        var clue = pickup.Require<Collectible>();
        game.Step(6);

        Assert.Equal([clue.Type], collected);
        Assert.False(pickup.IsAlive);
        Assert.NotEqual(0, clue.Effect.ParticleCount);
        Assert.Equal(50, Here.GetData().GetEnvironmentNextPercentage());
    }

    [Fact]
    public void EveryKindOfClueIsInACatalogueWithItsOwnPickup()
    {
        using var game = TestGame.AtLevel(1);
        var clues = EnvManager.Instance.Environments.SelectMany(name => EnvData.Load(name).Collectibles).ToList();
        Assert.Equal(Enum.GetValues<CollectibleType>(), clues.Select(clue => clue.MyType).Distinct().Order());
        Assert.All(clues, clue => Assert.Equal(clue.MyType, clue.Prefab.Prototype.Require<Collectible>().Type));
    }
}
