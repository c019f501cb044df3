namespace Velto.Tests;

public sealed class LaserListTests
{
    internal static List<Template> Chosen => Spawner.LaserSelector.SelectedLasers;

    private static LaserSpawner Spawner => LaserManager.Instance.LaserSpawner;

    [Fact]
    public void ALineGivesOneTemplateATokenAndAnEmptyLineEndsTheLines()
    {
        using var game = TestGame.AtLevel(2);
        var loader = Spawner.LaserLoader;
        loader.Strings.InsertRange(0, ["Web-RMRot-RProps--web", "", "Web"]);

        var lasers = loader.GetLasers(0);

        Assert.Equal(5, lasers.Count);
        Assert.Equal("lasers/web", lasers[0].File);
        Assert.Contains(lasers[1], loader.RandomRotatingLasers.List);
        Assert.Contains(lasers[2], PropsManager.GetProps());
        Assert.Empty(loader.GetLasers(2));
    }

    // An unknown token is no error to the loader, so a misspelt name would go unnoticed.
    [Fact]
    public void TheShippedLinesNameOnlyKnownLasers()
    {
        using var game = TestGame.AtLevel(2);
        string[] getters = ["R", "RE", "RM", "RH", "RProps", "RMov", "RMPos", "RMRot", "RMScale", "RS"];
        var loader = Spawner.LaserLoader;

        Assert.Empty(loader.Strings.SelectMany(line => line.Split('-')).Except(getters).Except(loader.Lasers.Keys));
    }

    [Theory]
    [InlineData(24, true, true)]
    [InlineData(24, false, false)]
    [InlineData(23, true, false)]
    public void LaterLevelsAreDrawnWithoutRepeatsAndEveryThirdHasAZipLine(int level, bool enabled, bool hasZipLine)
    {
        using var game = TestGame.AtLevel(level, $"ZipLine_Enabled={enabled}");

        Assert.InRange(Chosen.Count, Settings.Get<int>("Lasers_Count_Min"), Settings.Get<int>("Lasers_Count_Max") - 1);
        Assert.Distinct(Chosen);
        Assert.Equal(hasZipLine ? Chosen.Count / 2 : -1, Chosen.IndexOf(Spawner.LaserSelector.RopeLaser));
    }
}
