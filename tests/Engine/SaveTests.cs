/*
 * Runs the game's key-value store against real files in a scratch folder, which each test gets
 * anew because xUnit builds a new instance of the class per test. Launch opens a game on that
 * folder without booting it. A test damages or blocks the save file from outside and then
 * launches, flushes or relaunches to see what survives.
 */
namespace Velto.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"Level\": 2")]
    [InlineData("\0\u0001garbage")]
    [InlineData("[1, 2]")]
    public void ADamagedSaveIsSetAsideAndThePreviousOneIsUsed(string damage)
    {
        foreach (var level in new[] { 1, 2 })
        {
            // This game is disposed at the end of each pass, which writes its level and frees the
            // profile for the next launch. After both passes the current save holds 2 and the
            // previous one 1, hence the 1 expected below.
            using var earlier = Launch();
            earlier.Game.Store.SetInt("Level", level);
        }
        File.WriteAllText(folder.Save, damage);

        using var game = Launch();
        Assert.Equal(1, game.Game.Store.GetInt("Level"));
        Assert.Equal(damage, File.ReadAllText($"{folder.Save}.damaged1"));
    }

    [Fact]
    public void AValueThatMakesNoSenseFallsBackAlone()
    {
        // "x" is no number, 1e30 does not fit an int and -4 is refused as well, so all three give
        // the default of 5, while D keeps its 7.
        File.WriteAllText(folder.Save,
            """{ "ints": { "A": "x", "B": 1e30, "C": -4, "D": 7 }, "floats": 3, "strings": { "E": "{broken" } }""");
        using var game = Launch();
        Assert.Equal([5, 5, 5, 7], "ABCD".Select(key => new StoredInt($"{key}", 5).Value));
        Assert.Null(new StoredJson<List<int>>("E").Value);
    }

    [Fact]
    public void ASaveThatCannotBeReadStopsTheStartAndIsLeftAlone()
    {
        // A directory in the place of the save file makes reading it fail.
        Directory.CreateDirectory(folder.Save);
        Assert.Contains("cannot be read", Assert.Throws<ProfileException>(Launch).Message);
        Assert.True(Directory.Exists(folder.Save));
    }

    [Fact]
    public void ASecondGameOnOneProfileIsRefused()
    {
        using var first = Launch();
        Assert.Contains("Another copy", Assert.Throws<ProfileException>(Launch).Message);
    }

    [Fact]
    public void AFailedSaveIsToldOnceAndTriedAgain()
    {
        using var game = Launch();
        var told = 0;
        game.Game.Store.SaveFailed += _ => told++;
        // A directory at this path blocks the save, so both flushes in the loop fail, yet the
        // handler may run once.
        var obstacle = Directory.CreateDirectory($"{folder.Save}.new");
        foreach (var amount in new[] { long.MinValue, -5_000_000_000 })
        {
            var cash = new StoredLong("Cash");
            cash.Value = amount;
            game.Game.Store.Flush();
        }
        game.ExpectError("Saving failed");
        Assert.Equal(1, told);

        obstacle.Delete();
        game.Relaunch();
        // The amount lies outside the range of an int, so it also shows that all 64 bits survive
        // the save.
        Assert.Equal(-5_000_000_000, new StoredLong("Cash").Value);
    }

    private GameDriver Launch() => new(TestGame.Options with { Profile = folder.Path, Boot = false });
}
