/*
 * Checks how a level gets its lasers: early levels from lines of text with a token for each laser,
 * later ones by a random draw between two settings. The loader turns a line into templates, the
 * selector keeps the level's choice, and a counter announces how many there will be. Levels are
 * started with their settings given, since the choice is made by the time the level is ready.
 */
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
        // Put in front of the shipped lines, so that the indexes 0 to 2 are known.
        loader.Strings.InsertRange(0, ["Web-RMRot-RProps--web", "", "Web"]);

        var lasers = loader.GetLasers(0);

        // The line splits into five tokens, one of them empty between the two dashes, and that one
        // still yields a template.
        Assert.Equal(5, lasers.Count);
        Assert.Equal("lasers/web", lasers[0].File);
        Assert.Contains(lasers[1], loader.RandomRotatingLasers.List);
        Assert.Contains(lasers[2], PropsManager.GetProps());
        // Index 2 does hold a line, but it stands behind the empty one and so is out of reach.
        Assert.Empty(loader.GetLasers(2));
    }

    // An unknown token is no error to the loader, so a misspelt name would go unnoticed.
    [Fact]
    public void TheShippedLinesNameOnlyKnownLasers()
    {
        using var game = TestGame.AtLevel(2);
        string[] getters = ["R", "RE", "RM", "RH", "RProps", "RMov", "RMPos", "RMRot", "RMScale", "RS"];
        var loader = Spawner.LaserLoader;

        // What remains after taking away the drawing tokens and the laser names is unknown, and
        // must be nothing.
        Assert.Empty(loader.Strings.SelectMany(line => line.Split('-')).Except(getters).Except(loader.Lasers.Keys));
    }

    [Theory]
    [InlineData(24, true, true)]
    [InlineData(24, false, false)]
    [InlineData(23, true, false)]
    public void LaterLevelsAreDrawnWithoutRepeatsAndEveryThirdHasAZipLine(int level, bool enabled, bool hasZipLine)
    {
        using var game = TestGame.AtLevel(level, $"ZipLine_Enabled={enabled}");

        // The upper setting is exclusive, hence the minus one.
        Assert.InRange(Chosen.Count, Settings.Get<int>("Lasers_Count_Min"), Settings.Get<int>("Lasers_Count_Max") - 1);
        Assert.Distinct(Chosen);
        // The zip line stands in the middle of the list; -1 is what IndexOf gives when it is
        // absent.
        Assert.Equal(hasZipLine ? Chosen.Count / 2 : -1, Chosen.IndexOf(Spawner.LaserSelector.RopeLaser));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AZipLineThatALineNamesObeysItsSetting(bool enabled)
    {
        using var game = TestGame.AtLevel(9, $"ZipLine_Enabled={enabled}");

        Assert.Equal(enabled, Chosen.Contains(Spawner.LaserSelector.RopeLaser));
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(2, 2)]
    [InlineData(3, 6)]
    public void ACounterDrawsItsLengthByHowFarThePlayerIs(int level, int lasers)
    {
        // Ranges one wide leave nothing to chance: 6 to 7 can draw just 6, and the tutorial's 2 to
        // 3 just 2.
        using var game = TestGame.AtLevel(level, "Lasers_Count_Min=6", "Lasers_Count_Max=7");
        game.Step(3);
        var announced = new List<int>();
        Msg.AddListener<Lasers_MaxLasers>(list => announced.Add(list.NumberOfLasers));

        game.Add("components: [LaserCounter: { tutorialMin: 2, tutorialMax: 3 }]");
        game.Step(4);

        Assert.Equal([lasers], announced);
    }
}
