/*
 * Checks the agency, a room whose objects are upgraded for cash or for a video. Enter sets the
 * balance, runs an optional setup and then goes to the agency, so the setup is in place before the
 * room is entered. The tests press the upgrade buttons or call the item itself, then compare its
 * UpgradeIndex, the balance and the texts on screen. Two tests arrive by playing levels with a bot
 * instead, to check what the game does before and after the visit.
 */
namespace Velto.Tests;

public sealed class AgencyTests
{
    private static Agency_Item Desk => Agency_Holder.Instance.Items.Single(item => item.MyData.Name == "desk");

    [Fact]
    public void BuyingEveryObjectRaisesTheRoomUntilItIsFinished()
    {
        using var game = Enter(cash: 100_000);

        // A round upgrades each object once. The room's level is checked before the round, and the
        // two steps after it let the room move on to the next.
        for (var level = 1; level <= Agency.Instance.MaxUpgrade; level++)
        {
            Assert.Contains($"Level {level}", game.Texts());
            foreach (var item in Agency_Holder.Instance.Items)
            {
                // Worked out before the press, while the price and the balance still belong to the
                // coming upgrade.
                var left = Balance - item.GetPrice();
                game.Press($"Upgrade {item.MyData.DisplayName}");
                Assert.Equal((level, left), (item.MyData.UpgradeIndex, Balance));
            }
            game.Step(2);
        }

        Assert.Contains("Max", game.Texts());
        Assert.DoesNotContain(game.Buttons(), button => button.Owner.Name.StartsWith("Upgrade"));
        // After a relaunch the levels can come only from what was saved.
        game.Relaunch();
        Assert.Equal(3, game.Game.Store.GetInt("Headquarters_desk_Upgrade", 0));
        Assert.Equal(3, Agency.CurrentMaxIndex);
    }

    [Fact]
    public void TheLandingPageLeadsBackOnlyAfterTheFirstVisit()
    {
        using var game = TestGame.AtLevel(1);
        // This test adds no cash, so a rewarded video has to be ready for the upgrade of the desk
        // further down.
        game.RunUntil(AdsManager.Instance.CanShowRewardedAd);
        game.Run(1);
        Assert.False(game.CanPress("Agency"));

        Agency.GoToAgency();
        game.Press("Upgrade Desk");
        game.Run(4);
        game.Press("Leave");
        game.RunToGameScene();
        game.RunUntil(() => game.Texts().Contains("06"), timeout: 2);
        game.Press("Agency");

        Assert.Equal(SceneIndices.Agency, game.Scene.Index);
    }

    [Fact]
    public void TheFirstVaultLeadsIntoTheAgencyAndTheGameGoesOnAfterIt()
    {
        using var game = TestGame.AtLevel(1);
        var bot = new Bot(game);

        // The level bound ends the search if no vault leads to the agency, and the assertion on
        // the scene then fails.
        bot.PlayUntil(() => game.Scene.Index == SceneIndices.Agency || GameManager.CurrentLevel > 8);
        Assert.Equal(SceneIndices.Agency, game.Scene.Index);
        game.Press("Leave");
        bot.PlayLevel();

        Assert.False(Agency.ShouldGoToAgency);
        Assert.True(GameManager.Instance.DidWin);
    }

    [Fact]
    public void ABonusLevelThatFallsDueOnTheWayToTheAgencyIsPlayedAfterIt()
    {
        using var game = TestGame.AtLevel(5, ShortMission, "Decipher_SkipScene=true", NoCalendar);

        new Bot(game).PlayUntil(() => game.Scene.Index == SceneIndices.Agency);
        game.Press("Leave");
        game.RunToGameScene();

        // The win on level 5 has made 6 the current level, but the agency came first. Leaving must
        // load level 6 as the bonus level it is, not skip it or play it as an ordinary one.
        Assert.Equal((6, true), (GameManager.CurrentLevel, LevelManager.IsBonusLevel()));
        Assert.IsType<BonusGamePlay>(GameplayManager.GamePlay);
    }

    [Fact]
    public void ARefusedUpgradeCostsNothingAndIsNotReported()
    {
        using var game = Enter(cash: 5000);
        var reports = new List<(string, int, int, bool)>();
        Msg.AddListener<AgencyMsg_UpgradedItem>(report => reports.Add((report.Name, report.Upgrade, report.Price, report.Rv)));

        // The first purchase goes through and the two that follow at once are refused, the one by
        // video too. Four seconds are then run, so that a late upgrade or report would still be
        // seen.
        Desk.Buy();
        Desk.Buy();
        Desk.RvBuy();
        game.Run(4);

        // The first upgrade costs 100 of the 5000. Its report carries the index from before the
        // purchase, 0, while the item already stands at 1.
        Assert.Equal((1, 4900), (Desk.MyData.UpgradeIndex, Balance));
        Assert.Equal([("desk", 0, 100, false)], reports);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutTheCashAVideoPaysIfItIsWatched(bool watched)
    {
        using var game = Enter(cash: 0);
        game.RunUntil(AdsManager.Instance.CanShowRewardedAd);
        Assert.Contains("FREE", game.Texts());

        game.Press("Upgrade Desk");
        if (!watched) game.Press("Close Ad");
        game.Run(4);

        // A watched video raises the desk from 0 to 1 and a closed one leaves it at 0; the balance
        // stays 0 in both cases.
        Assert.Equal((watched ? 1 : 0, 0), (Desk.MyData.UpgradeIndex, Balance));
        ResourceManager.Instance.AddResource(ResourceType.Cash, 1000);
        game.Step(2);
        Assert.DoesNotContain("FREE", game.Texts());
    }

    [Fact]
    public void ALostRoomLevelIsWorkedOutFromTheObjects()
    {
        using var game = Enter(cash: 0, before: () =>
        {
            // The objects are put at 2 while the stored room level says 1. An untouched room shows
            // Level 1 with its objects at 0, so objects at 2 must show Level 3 whatever was
            // stored.
            foreach (var data in Agency.Instance.Datas) data.UpgradeIndex = 2;
            Agency.CurrentMaxIndex = 1;
        });

        Assert.Contains("Level 3", game.Texts());
    }

    [Fact]
    public void NoSkinSitsTwiceAndAnUpgradeFreesItsSeats()
    {
        using var game = Enter(cash: 0, before: () => ShopItemsHolder.Instance.UnlockEverything(withSpecial: true));
        var seating = Agency_CharactersController.Instance;
        var owned = ShopItemsHolder.Instance.GetAllUsableItems(ShopItemType.Skin);

        // Three passes over the objects upgrade each of them three times, and the seating is
        // checked after every single upgrade.
        foreach (var item in Enumerable.Repeat(Agency_Holder.Instance.Items, 3).SelectMany(items => items))
        {
            item.Upgrade();
            game.Step(2);
            Assert.Equal(seating.UsedSkin.Count, game.Scene.Active<Animator>().Count);
            // Free and seated skins together must be exactly the owned ones. The strict comparison
            // fails on a skin that is listed twice as well as on one that got lost.
            Assert.Equivalent(owned.Select(skin => skin.Name),
                seating.Skins.Concat(seating.UsedSkin).Select(skin => skin.Name), strict: true);
        }
        Assert.NotEmpty(seating.UsedSkin);
    }

    [Fact]
    public void AgentsSeatedAtABoughtLookSpringUpWithItAndSettleAtTheirOwnSize()
    {
        using var game = Enter(cash: 5000, before: () => ShopItemsHolder.Instance.UnlockEverything(withSpecial: true));
        // Single throws unless all agents have the same size on entry, which is what lets one
        // value serve as the measure for them all.
        var atEntry = Seated(game).Select(agent => agent.Character.WorldScale).Distinct().Single();

        foreach (var look in new[] { "Desk", "Lounge", "Briefing" })
        {
            game.Press($"Upgrade {look}");
            for (var frame = 0; frame < 60; frame++)
            {
                game.Step();
                foreach (var (seat, character) in Seated(game))
                {
                    // While a look springs up its seats change size, and an agent must follow in
                    // the same frame: at a seat scale of 0.5 he has to be half his entry size.
                    Assert.True(Vector3.Distance(seat.WorldScale * atEntry, character.WorldScale) < 1e-4f, $"{look}, frame {frame}");
                    Assert.True(Vector3.Distance(seat.Position, character.Position) < 1e-4f, $"{look}, frame {frame}");
                }
            }
            // After 60 frames the spring has to be over, with the agents back at their entry size.
            Assert.All(Seated(game), agent => Assert.True(Vector3.Distance(atEntry, agent.Character.WorldScale) < 1e-4f, look));
        }
    }

    [Fact]
    public void BothCamerasFollowADragAsFarAsTheirLimits()
    {
        using var game = Enter(cash: 0);
        var pan = game.Scene.Active<Agency_Camera>().Single();

        game.Drag(new(520, 150), new(20, 150));
        Assert.Equal(pan.MaxX.Position.X, Camera.Main.Owner.Position.X);

        // The panning camera is removed first, so that the next drag is answered by the turning
        // one alone.
        pan.Owner.DestroyNow();
        var turn = game.Add("use: agency/turning-camera").Require<Agency_Camera_Rotate>();
        game.Drag(new(20, 150), new(520, 150));
        // Directions are compared instead of angles, because one direction can be written as
        // several angles, such as -20 and 340.
        Assert.True(
            Vector3.Distance(Vector3.Transform(Vector3.UnitZ, Rotations.Euler(15, turn.MinRotation, 0)), turn.Owner.Forward) < 0.001f);
    }

    /// <summary>
    /// Pairs each child of an active table with that table, so a child that is no agent would be
    /// measured as one.
    /// </summary>
    private static List<(SceneObject Seat, SceneObject Character)> Seated(GameDriver game) =>
        [.. game.Scene.Active<Agency_Item_TableCharacter>().SelectMany(table => table.Owner.Children.Select(agent => (table.Owner, agent)))];

    private static GameDriver Enter(int cash, Action? before = null)
    {
        var game = TestGame.AtLevel(1);
        // Adds the difference, which may be negative, so the balance ends at the wanted cash
        // whatever the level started with.
        ResourceManager.Instance.AddResource(ResourceType.Cash, cash - Balance);
        before?.Invoke();
        Agency.GoToAgency();
        game.Step(5);
        return game;
    }
}
