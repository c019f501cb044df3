/*
 * Launches a separate game for each chosen stop of the tour, plays to it and saves a picture or a
 * strip of frames. A sheet of all character skins follows as an extra that is not a stop. Errors
 * are summed over all the games, and any at all make the outcome a failure.
 */
using System.CommandLine;

namespace Velto.Playtest;

/// <summary>Plays to each stop of the tour, and saves a picture of it.</summary>
public sealed class TourVerb() : Verb("tour", "Plays to each screen and location and saves a picture of it.")
{
    private readonly Option<string> folder = new("--out") { Description = "The folder for the pictures.", Required = true };
    private readonly Option<string[]> only = new("--only") { Description = "Just the stops whose name begins so; repeatable." };
    private readonly Option<WindowSize?> size = new("--size") { Description = "Of each picture: WxH.", CustomParser = WindowSize.Parse };

    protected override void Describe(Command command)
    {
        command.Add(folder);
        command.Add(only);
        command.Add(size);
    }

    protected override Outcome Run(ParseResult arguments, DriverOptions options)
    {
        using var photographer = new Photographer();
        var wanted = arguments.GetValue(only) is [_, ..] beginnings ? beginnings : [""];
        var (pictures, errors) = (0, 0);
        // Matches by prefix, so --only chest takes chest-room and chest-prize alike, and a stop
        // that fits several prefixes is still played once.
        foreach (var stop in TourStop.All.Where(stop => wanted.Any(stop.Name.StartsWith)))
        {
            using var driver = stop.Launch(options);
            (driver.Game.Display.Width, driver.Game.Display.Height) = arguments.GetValue(size) ?? WindowSize.Reference;
            // Only a PlaytestException is survived: it is noted among the driver's errors, and the
            // tour goes on to the next stop. Any other exception ends the tour.
            try
            {
                stop.Play(driver);
            }
            catch (PlaytestException lost)
            {
                // The picture of where it got to is the best clue to why.
                driver.Errors.Add($"{stop.Name}: {lost.Message}");
            }
            var file = Path.Combine(arguments.GetRequiredValue(folder), $"{stop.Name}.png");
            if (stop.Strip > 0) Photographer.Save(TakeStrip(photographer, driver, stop.Strip), file);
            else photographer.Save(driver.Game, file);
            pictures++;
            // Comes after the picture, since the game must still be running when it is taken.
            errors += QuitAndCountErrors(driver);
        }
        // The test runs the other way from that of the stops, as the fixed name must begin with
        // what was asked for: --only sk includes the sheet.
        if (wanted.Any("skins".StartsWith))
        {
            errors += SaveSkins(photographer, options, Path.Combine(arguments.GetRequiredValue(folder), "skins.png"));
            pictures++;
        }
        return new Outcome(errors == 0, new { pictures, errors });
    }

    private static List<Texture> TakeStrip(Photographer photographer, GameDriver driver, int frames)
    {
        var strip = new List<Texture>();
        for (var i = 0; i < frames; i++)
        {
            // The first picture shows the very frame in which the stop ended; each later one is a
            // single step on.
            if (i > 0) driver.Step();
            strip.Add(photographer.Take(driver.Game));
        }
        return strip;
    }

    private static int SaveSkins(Photographer photographer, DriverOptions options, string file)
    {
        var (sheet, errors) = (new List<Texture>(), 0);
        foreach (var skin in options.Data.Names().Where(name => name.StartsWith("characters/skins/")))
        {
            using var driver = new GameDriver(options with { Boot = false });
            (driver.Game.Display.Width, driver.Game.Display.Height) = (240, 400);
            driver.Add("use: studio/managers");
            driver.Add("use: studio/camera");
            var body = driver.Add($"use: {skin}");
            // A few steps let the body take its place before its bounds are measured for the
            // framing.
            driver.Step(3);
            // The same pitch and yaw as the look verb's default, so both show a subject from the
            // same side.
            LookVerb.Frame(Camera.Main, Portrait.BoundsOf(body), new Vector3(12, 205, 0));
            sheet.Add(photographer.Take(driver.Game));
            errors += QuitAndCountErrors(driver);
        }
        Photographer.Save(sheet, file, columns: 8);
        return errors;
    }
}
