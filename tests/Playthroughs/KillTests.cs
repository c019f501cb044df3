/*
 * Kills a running game and checks the save it leaves behind. The test writes a save into a scratch
 * folder, starts this same assembly as a child process whose Main shops and plays on that folder,
 * kills it after a seeded delay, then loads the folder in its own process.
 */
using System.Diagnostics;

namespace Velto.Tests;

public sealed class KillTests
{
    private const int Fortune = 500_000;

    /// <summary>The test assembly run as a program: the game that is killed. It shops and plays until then.</summary>
    internal static void Main(string[] arguments)
    {
        using var game = TestGame.Start(TestGame.Options with { Profile = arguments[0] });
        Console.WriteLine("playing");
        foreach (var item in ShopItemsHolder.Instance.GetLockedItems(false).Where(item => item.CanBeBought))
        {
            item.Buy();
            game.Step();
            Thread.Sleep(5);
        }
        game.Press("Start");
        // The condition never holds, so play goes on until the kill, unless the bot gets stuck and
        // throws.
        new Bot(game).PlayUntil(() => false);
    }

    [Fact]
    public void AGameKilledAtAnyMomentLeavesASaveThatLoadsAndNoHalfPurchase() => Soak.All(Enumerable.Range(0, Soak.Amount(6, 200)), seed =>
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(folder.Save, $$"""{ "ints": { "CurrentLevel": 2, "VesselDone": 1, "Cash": {{Fortune}} } }""");
        var start = new ProcessStartInfo("dotnet", [GetType().Assembly.Location, folder.Path]) { RedirectStandardOutput = true };
        using (var child = Process.Start(start)!)
        {
            // Blocks until the child has reached its game scene, so the delay below is not spent
            // on startup.
            Assert.Equal("playing", child.StandardOutput.ReadLine());
            // Even seeds wait at most 250 ms, to strike early among the purchases; odd seeds wait
            // up to 3000 ms.
            Thread.Sleep(new SeededRandom((ulong)seed).Range(0, seed % 2 == 0 ? 250 : 3000));
            child.Kill();
            // Kill does not wait for the process to end, and the save must not be opened while the
            // child may still be writing it.
            child.WaitForExit();
        }

        using var game = TestGame.Start(TestGame.Options with { Profile = folder.Path });
        Assert.Empty(game.Game.Options.Profile.Save.SetAside);
        Assert.True(GameManager.CurrentLevel >= 2);

        // Until the first level starts, nothing but shopping moves the balance.
        if (game.Game.Store.Has("GamePlayed2")) return;
        var spent = ShopItemsHolder.Instance.Items.Where(item => item.Bought).Sum(item => item.BuyPrice);
        // Items of 300 and 200 marked as bought must leave exactly 499,500; money taken without
        // its item, or an item without its payment, breaks the equality.
        Assert.Equal(Fortune - spent, Balance);
    });
}
