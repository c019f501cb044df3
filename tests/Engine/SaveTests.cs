namespace Velto.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string SavePath => Path.Combine(folder, "save.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"Level\": 2")]
    [InlineData("\0\u0001garbage")]
    [InlineData("[1, 2]")]
    public void ADamagedSaveIsSetAsideAndThePreviousOneIsUsed(string damage)
    {
        foreach (var level in new[] { 1, 2 })
        {
            using var earlier = Launch();
            earlier.Game.Store.SetInt("Level", level);
        }
        File.WriteAllText(SavePath, damage);

        using var game = Launch();
        Assert.Equal(1, game.Game.Store.GetInt("Level"));
        Assert.Equal(damage, File.ReadAllText($"{SavePath}.damaged1"));
    }

    [Fact]
    public void AValueThatMakesNoSenseFallsBackAlone()
    {
        File.WriteAllText(SavePath, """{ "ints": { "A": "x", "B": 1e30, "C": -4, "D": 7 }, "floats": 3, "strings": { "E": "{broken" } }""");
        using var game = Launch();
        Assert.Equal([5, 5, 5, 7], "ABCD".Select(key => new StoredInt($"{key}", 5).Value));
        Assert.Null(new StoredJson<List<int>>("E").Value);
    }

    [Fact]
    public void ASaveThatCannotBeReadStopsTheStartAndIsLeftAlone()
    {
        Directory.CreateDirectory(SavePath);
        Assert.Contains("cannot be read", Assert.Throws<ProfileException>(Launch).Message);
        Assert.True(Directory.Exists(SavePath));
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
        var obstacle = Directory.CreateDirectory($"{SavePath}.new");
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
        Assert.Equal(-5_000_000_000, new StoredLong("Cash").Value);
    }

    private GameDriver Launch() => new(TestGame.Options with { Profile = folder, Boot = false });
}
