/*
 * Checks single rewards and the holders that decide which reward comes next. Tests that need items
 * or keys take the small catalogue of InventoryTests, and the others run in an empty game. Coin
 * amounts serve as labels: Coins makes a reward that its number identifies, and Take reads and
 * advances a holder to turn its sequence into a list of such numbers.
 */
namespace Velto.Tests;

public sealed class RewardTests
{
    /// <summary>
    /// An amount of 0 occurs in no ordinary reward here, so a 0 in a result means that the holder
    /// fell back.
    /// </summary>
    private static readonly Reward Backup = Coins(0);

    [Fact]
    public void RandomCashIsDrawnOnceAndPaidAtOnceWithoutAnimation()
    {
        using var game = InventoryTests.SmallShop();
        var reward = new RandomCoinReward { MinAmount = 10, MaxAmount = 20 };
        var waits = new List<float>();

        reward.GiveReward(default, doAnimation: false, waits.Add);
        reward.GiveReward(default, doAnimation: false, waits.Add);

        // The upper bound is exclusive. The balance is exactly twice the amount because the second
        // giving reuses the first draw, and each callback gets a wait of 0.
        Assert.InRange(reward.Amount, 10, 19);
        Assert.Equal(reward.Amount * 2, Balance);
        Assert.Equal([0, 0], waits);
    }

    [Fact]
    public void AnItemIsGivenOnceAndADrawThatFindsNoneGivesNothing()
    {
        using var game = InventoryTests.SmallShop();
        var calls = 0;
        var reward = new RandomShopReward { Priority = true };
        // The first call gives Frost, the only priority item. The second is refused without a
        // callback, and after the reset a new draw finds Fire, as Frost is now owned.
        Assert.True(reward.GiveReward(default, doAnimation: false, _ => calls++));
        Assert.False(reward.GiveReward(default, doAnimation: false, _ => calls++));
        reward.ResetReward();
        Assert.Equal("Fire", reward.GetRewardDisplayName());

        // The only skin in the catalogue is already owned, so this reward has nothing to draw, and
        // calls stays at 1.
        var empty = new RandomShopTypeReward { ItemType = ShopItemType.Skin };
        empty.Displayed("TKC");
        Assert.False(empty.StillAvailable() || empty.GiveReward(default, doAnimation: true, _ => calls++));
        Assert.Null(empty.Give3DReward(default, RewardAnimation.ChestRoom3D));
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(true, new[] { 1, 2, 1, 2 })]
    [InlineData(false, new[] { 1, 2, 2, 2 })]
    public void AnOrderedHolderLoopsOrStaysOnItsLast(bool loop, int[] amounts)
    {
        using var game = TestGame.Empty();
        Assert.Equal(amounts, Take(new OrderedRewardsHolder { BackupReward = Backup, Rewards = [Coins(1), Coins(2)], Loop = loop }, 4));
    }

    [Fact]
    public void AnOrderedHolderSkipsForGoodWhatCannotBeGiven()
    {
        using var game = InventoryTests.SmallShop();
        // With three keys already collected the key reward cannot be given. The list shows the
        // backup in its place, while asking for the next reward moves on and saves index 1.
        KeysManager.CollectedKeys = 3;
        var holder = new OrderedRewardsHolder { Name = "Prizes", BackupReward = Backup, Rewards = [new TripleKeyReward(), Coins(2)] };

        Assert.Equal([Backup, holder.Rewards[1]], holder.GetRewardsList());
        Assert.Same(holder.Rewards[1], holder.OnGetNextReward());
        Assert.Equal(1, game.Game.Store.GetInt("PrizesCurrentIndex", 0));
    }

    [Fact]
    public void HoldersStayInsideTheirLists()
    {
        using var game = TestGame.Empty();
        // Stored before the holder named Stale exists; its list has one entry, so index 7 must
        // lead back into the list.
        game.Game.Store.SetInt("StaleCurrentIndex", 7);
        var weeks = new OrderedListRewardsHolder
        {
            BackupReward = Backup,
            Rewards = [new() { Rewards = [Coins(1), Coins(2)] }, new() { Rewards = [Coins(3)] }],
        };

        // The lists are played through one after the other, 1 and 2 and then 3, and after the last
        // one only the backup is left.
        Assert.Equal([1, 2, 3, 0, 0], Take(weeks, 5));
        Assert.Empty(weeks.GetRewardsList());
        Assert.Equal([0, 0], Take(new OrderedRewardsHolder { BackupReward = Backup, Rewards = [] }, 2));
        Assert.Equal([1], Take(new OrderedRewardsHolder { Name = "Stale", BackupReward = Backup, Rewards = [Coins(1)] }, 1));
    }

    [Fact]
    public void AMultipleHolderFillsUpFromItsLastHolder()
    {
        using var game = InventoryTests.SmallShop();
        var none = new RandomShopTypeReward { ItemType = ShopItemType.Skin };
        var holder = new MultipleRewardsHolder
        {
            BackupReward = Backup,
            RewardsCount = 4,
            Holders =
            [
                new SingleRewardHolder { BackupReward = Coins(9), Reward = none },
                new FirstAvailableRewardHolder { BackupReward = Coins(9), Rewards = [none, Coins(1)] },
                new OrderedRewardsHolder { BackupReward = Coins(9), Rewards = [Coins(2), Coins(3)] },
            ],
        };

        // The first holder has nothing to give, so the outer backup steps in and not its own 9.
        // Three holders must fill four places, so the last is asked twice and repeats its 2 until
        // Advance.
        Assert.Equal(["0", "1", "2", "2"], holder.GetRewardsList().Select(reward => reward.GetText()));
        holder.Advance();
        Assert.Equal("3", holder.GetRewardsList()[^1].GetText());
    }

    private static FixedCoinReward Coins(int amount) => new() { Amount = amount };

    private static List<int> Take(RewardsHolder holder, int count)
    {
        var amounts = new List<int>();
        // The cast limits this helper to holders that yield coin rewards. Each reward is read
        // before the holder advances, the last one included.
        for (; amounts.Count < count; holder.Advance()) amounts.Add(((CoinReward)holder.GetNextReward()).Amount);
        return amounts;
    }
}
