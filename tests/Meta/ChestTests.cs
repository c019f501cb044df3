/*
 * Checks the keys found in levels and the nine chests they open, both as a 3D room and as a flat
 * screen. Launch saves a key count before the game starts; a bot then plays until the chests are
 * offered, and the test taps or presses them. Prizes are collected from the messages they send and
 * compared with the balance, the owned items and the keys left. Leaving in the middle, by a kill
 * or an ordinary relaunch, must give the same sums as staying.
 */
using System.Globalization;

namespace Velto.Tests;

public sealed class ChestTests
{
    private const string Room = "TripleKeyChest_3D_Enabled=true";

    /// <summary>
    /// The first row meets every condition and spawns a key. Each of the others breaks one: a key
    /// spawned last game, a full set held, too low a level, the feature switched off.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0, true, true)]
    [InlineData(4, 1, 0, true, false)]
    [InlineData(4, 0, 3, true, false)]
    [InlineData(2, 0, 0, true, false)]
    [InlineData(4, 0, 0, false, false)]
    public void AKeySpawnsOnlyWhenDue(int level, int spawnedLastGame, int keys, bool enabled, bool spawns)
    {
        using var game = Launch(
            level, keys, store => store.SetInt("KeyDidSpawnLastGame", spawnedLastGame), $"TripleKeyChest_Enabled={enabled}");
        var spawned = Heard<Key_SpawnKeyMsg>();
        new Bot(game).PlayLevel();
        Assert.Equal(spawns ? 1 : 0, spawned.Count);
        // The default of 1 makes a value that was not stored fail the rows that expect 0. The
        // second row starts at 1 and must end at 0, so a game without a key clears the mark for
        // the next one.
        Assert.Equal(spawns ? 1 : 0, game.Game.Store.GetInt("KeyDidSpawnLastGame", 1));
        // The bot also picks up the key that spawned, so the count goes from 0 to 1; otherwise it
        // stays as saved.
        Assert.Equal(spawns ? 1 : keys, KeysManager.CollectedKeys);
    }

    [Fact]
    public void AFourthKeyIsCountedAndFliesToTheLastSlot()
    {
        using var game = Launch(2, keys: 3);
        Msg.QueueMsg(new Key_CollectedMsg(Vector3.UnitY));
        game.Run(1);
        var counter = Assert.Single(game.Scene.FindAll<KeyCatcher>());
        // Four keys are held but there are three slots, so the counter stops at index 3 and the
        // key flies to the third icon.
        Assert.Equal((4, 3), (KeysManager.CollectedKeys, counter.KeyIndex));
        EffectRig.Near(counter.KeysIcons[2].Owner.Position, counter.KeyUIPrefabParent.Children[0].Position, 1);
    }

    [Fact]
    public void WithoutAVideoTheRoomNeverGivesTheBestPrizeAndDecliningLeavesTheLevel()
    {
        using var game = Launch(2, keys: 3);
        var (openings, declines) = (Heard<Key_OpenChestMenu>(), Heard<Key_NoThanksMsg>());
        new Bot(game).PlayUntil(() => game.CanPress("Open Chests"));
        game.Run(3);
        var (before, paid) = (Balance, Heard<Reward_Coin_Rewarded>());
        game.Press("Open Chests");
        // A second opening while the room is already open must not be announced, which the single
        // entry in the openings confirms further down.
        KeyMenuManager.Instance.OpenChestMenu();
        game.Run(3);
        // Five chests are tapped with three keys, so the last two taps must pay nothing.
        foreach (var chest in Treasure.ClosedChests().Take(5)) game.Tap(chest.RewardPoint);
        game.Press("More Keys/Decline");
        game.RunUntil(() => GameManager.CurrentLevel == 3);

        // Counts different amounts, so a repeated coin prize or one that is not coins would leave
        // fewer than three.
        Assert.Equal(3, paid.DistinctBy(reward => reward.Amount).Count());
        Assert.Equal(before + paid.Sum(reward => reward.Amount), Balance);
        Assert.Equal((1, 0, 0), (Assert.Single(openings).OpenCount, Assert.Single(declines).WatchedAd, KeysManager.CollectedKeys));
        game.Step(5);
        Assert.Empty(Chest3DAnimationManager.DisplayAnimations);
    }

    [Theory]
    [InlineData(Room)]
    [InlineData(FlatChests)]
    public void TwoVideosOpenAllNineChests(string form)
    {
        using var game = Launch(2, keys: 3, settings: form);
        new Bot(game).PlayUntil(() => game.CanPress("Open Chests"));
        var (given, videos) = (Heard<Reward_Msg>(), Heard<Key_AnotherThreeKeysMsg>());
        game.Press("Open Chests");
        game.Run(3);
        for (var chest = 1; chest <= 9; chest++)
        {
            if (form == FlatChests) game.Press($"Chest {chest}");
            else game.Tap(game.Scene.Find($"Chest {chest}")!.Find("Reward Point")!);
            game.Run(1);
            // An item that is won on the flat screen is shown off in the shop.
            if (game.CanPress("Close Shop")) game.Press("Close Shop");
            // Three keys open three chests. After the third and the sixth a video gives the next
            // three, so nine chests take two videos.
            if (chest is not (3 or 6)) continue;
            game.Press("More Keys/Watch");
            game.Run(4);
        }
        game.Press("Continue");

        Assert.Equal([1, 2], videos.Select(video => video.WatchAdCount));
        Assert.Equal(9, given.DistinctBy(reward => reward.Value).Count());
        new Bot(game).PlayUntil(() => GameManager.CurrentLevel == 3);
    }

    [Theory]
    [InlineData(Room, 3, 0, false)]
    [InlineData(Room, 3, 1, false)]
    [InlineData(Room, 3, 1, true)]
    [InlineData(Room, 4, 9, true)]
    [InlineData(FlatChests, 3, 0, true)]
    [InlineData(FlatChests, 3, 2, true)]
    public void KeysAndPrizesAddUpAfterLeavingTheChests(string form, int keys, int taps, bool kill)
    {
        using var game = Launch(2, keys, settings: form);
        new Bot(game).PlayUntil(() => game.CanPress("Open Chests"));
        game.Run(3);
        var (before, owned, given) = (Balance, OwnedItems(), Heard<Reward_Msg>());
        game.Press("Open Chests");
        game.Run(3);
        for (var chest = 1; chest <= taps; chest++)
        {
            // The video is watched when a further tap needs it, not after the third chest, so a
            // row that ends on a full set leaves without one.
            if (chest is 4 or 7)
            {
                game.Press("More Keys/Watch");
                game.Run(4);
            }
            if (form == Room) game.Tap(game.Scene.Find($"Chest {chest}")!.Find("Reward Point")!);
            else game.Press($"Chest {chest}");
            // The last lid is still in the air when a kill comes: it flies open 0.36 s after the tap, a flat chest 0.5 s.
            if (chest < taps || !kill) game.Run(2);
        }
        // The counter shows a prize when its chest does.
        var unshown = kill && taps > 0 && given[^1].Name == "Coin" ? Amount(given[^1]) : 0;
        // The balance holds a prize from the tap on, before its chest has opened. If the last
        // prize is 50 coins and the kill is about to come, the counter must still be 50 behind.
        Assert.Equal(Balance - unshown, Counter());
        if (kill) game.Kill();
        game.Relaunch();
        game.RunToGameScene();

        // A set, so the order of winning does not matter and an item that was already owned counts
        // once.
        SortedSet<string> items = [.. owned, .. given.Where(prize => prize.Name == "Shop").Select(prize => prize.Value)];
        Assert.Equal(taps, given.Count);
        Assert.Equal(before + given.Where(prize => prize.Name == "Coin").Sum(Amount), Balance);
        Assert.Equal(items, OwnedItems());
        // Keys given by a video are not carried over: three keys and one tap leave 2, and nine
        // taps take no more than one full set from the saved keys.
        Assert.Equal(keys - Math.Min(taps, KeysManager.FullSet), KeysManager.CollectedKeys);
        // If no chest was opened, the visit has not been used up and the chests must be offered
        // again.
        if (taps == 0) new Bot(game).PlayUntil(() => game.CanPress("Open Chests"));

        static SortedSet<string> OwnedItems() => [.. ShopItemsHolder.Instance.GetAllUsableItems().Select(item => item.DisplayName)];
        static int Amount(Reward_Msg prize) => int.Parse(prize.Value, CultureInfo.InvariantCulture);
        int Counter()
        {
            var shown = game.Scene.FindAll<ResourceUI>().First(counter => counter.Owner.ActiveInHierarchy).ResourceText.Value;
            return int.Parse(shown, CultureInfo.InvariantCulture);
        }
    }

    [Fact]
    public void ADrawWithNothingEligibleGivesTheBackup()
    {
        using var game = Launch(2, keys: 0);
        var (rewards, best) = (new ChestUIRewards(), new FixedCoinReward { Amount = 1 });
        var backup = KeyMenuManager.Instance.RewardsHolder.BackupReward;
        rewards.SetRewards([best]);
        // The first draw finds nothing eligible and gives the backup without using up the best
        // prize. The second gives that prize, and the third, made with the same argument, falls
        // back because it is gone.
        Assert.Equal([backup, best, backup], [rewards.GetReward(0), rewards.GetReward(1), rewards.GetReward(1)]);
    }

    /// <summary>
    /// The key count is stored before the test's own save step runs, so that step could still
    /// overwrite it. Adding a null delegate changes nothing.
    /// </summary>
    private static GameDriver Launch(int level, int keys, Action<Store>? save = null, params string[] settings) =>
        TestGame.AtLevel(level, (store => store.SetInt("CollectedKeys", keys)) + save, settings);
}
