/*
 * Renders each named data file in a game of its own and joins the pictures into one PNG. Launch
 * prepares the game, booting it only for the scenes or when a level is asked for. Moves and trails
 * then go to MoveStrip; for the rest, Shoot places the subject, sets up a camera and takes the
 * frames. Errors are gathered from each game after it quits, and the sheet is saved even if there
 * are some.
 */
using System.CommandLine;

namespace Velto.Playtest;

/// <summary>Draws templates, models and scenes, side by side on one sheet.</summary>
public sealed class LookVerb() : Verb("look", "Draws templates, models or scenes, side by side.")
{
    private readonly Argument<string[]> names =
        new("NAME") { Description = "Data files, as in lasers/beam.", Arity = ArgumentArity.OneOrMore };
    private readonly Option<string> file = new("--out") { Description = "The PNG file to write.", Required = true };
    private readonly Option<WindowSize?> size = new("--size") { Description = "Of each picture: WxH.", CustomParser = WindowSize.Parse };
    private readonly Option<int> columns = new("--columns") { Description = "Pictures in a row.", DefaultValueFactory = _ => 6 };
    private readonly Option<float> time = new("--time") { Description = "Seconds to run first.", DefaultValueFactory = _ => 0.1f };
    private readonly Option<int> frames = new("--frames") { Description = "Pictures of each, --time apart.", DefaultValueFactory = _ => 1 };
    private readonly Option<string?> with = new("--with") { Description = "Parameters, as in \"color: red, width: 2\"." };
    private readonly Option<string?> at = new("--at") { Description = "Where to put it: x,y,z." };
    private readonly Option<string?> angles = new("--angles") { Description = "The framing camera's pitch,yaw (default: 12,205)." };
    private readonly Option<float> zoom = new("--zoom") { Description = "Of the framing camera.", DefaultValueFactory = _ => 1 };
    private readonly Option<string?> position = new("--camera") { Description = "Puts the camera at x,y,z." };
    private readonly Option<string?> target = new("--target") { Description = "Points the camera at x,y,z." };
    private readonly Option<bool> stage = new("--stage") { Description = "Looks from the player's place, in the stage's light and fog." };
    private readonly Option<int?> level = new("--level") { Description = "Puts it into the running game, at this level." };

    protected override void Describe(Command command)
    {
        command.Add(names);
        foreach (var option in (Option[])[file, size, columns, time, frames, with, at, angles, zoom, position, target, stage, level])
        {
            command.Add(option);
        }
    }

    protected override Outcome Run(ParseResult arguments, DriverOptions options)
    {
        using var photographer = new Photographer();
        var (pictures, errors) = (new List<Texture>(), new List<string>());
        foreach (var name in arguments.GetRequiredValue(names))
        {
            using var driver = Launch(name, arguments, options);
            Action take = () => pictures.Add(photographer.Take(driver.Game));
            if (MoveStrip.Shows(name)) MoveStrip.Shoot(name, driver, take);
            else Shoot(name, driver, arguments, take);
            driver.Quit();
            errors.AddRange(driver.Errors);
            driver.Errors.Clear();
        }

        // A template that misses its surroundings is still worth seeing, so the picture is kept.
        Photographer.Save(pictures, arguments.GetRequiredValue(file), arguments.GetValue(columns));
        // Prints at most three different messages, while the outcome counts all errors, repeats
        // included.
        foreach (var error in errors.Distinct().Take(3)) Console.Error.WriteLine(error);
        return new Outcome(errors.Count == 0, new { file = arguments.GetValue(file), errors = errors.Count });
    }

    /// <summary>
    /// The brackets turn the text into a YAML list, so 1,2,3 is read as [1,2,3]. A missing option
    /// stays null, which lets callers tell it from the origin.
    /// </summary>
    private static Vector3? Point(string? text, DataReader reader) =>
        text == null ? null : reader.Read<Vector3>(Yaml.Parse("option", $"[{text}]"));

    private GameDriver Launch(string name, ParseResult arguments, DriverOptions options)
    {
        var (width, height) = arguments.GetValue(size) ?? WindowSize.Reference;
        var atLevel = arguments.GetValue(level);
        // A level puts any subject into the running game, so the game must boot even for a single
        // template.
        var inGame = name == "scenes/game" || atLevel != null;
        var driver = new GameDriver(options with
        {
            Boot = inGame || name == "scenes/loading",
            Prepare = game =>
            {
                // The caller's own preparation runs first, so the size set here wins over one that
                // it may set.
                options.Prepare?.Invoke(game);
                (game.Display.Width, game.Display.Height) = (width, height);
            },
            Save = atLevel == null ? null : store => store.Reach(atLevel.Value),
        });
        // The loading scene gets neither branch: running on would leave it behind, and it boots
        // without needing the studio's managers.
        if (inGame) driver.RunToGameScene();
        else if (name != "scenes/loading") driver.Add("use: studio/managers");
        return driver;
    }

    private void Shoot(string name, GameDriver driver, ParseResult arguments, Action take)
    {
        var reader = new DataReader(driver.Game.Assets, null);
        // Whole scenes have nothing to place, and without a subject the camera is not framed on
        // anything.
        var subject = name is "scenes/game" or "scenes/loading" ? null : Place(name, driver, arguments);
        var onStage = arguments.GetValue(stage);
        // Must be worked out before the next line adds a camera, after which Camera.Existing would
        // no longer show whether the subject brought its own.
        var framed = Camera.Existing == null && !onStage;
        if (Camera.Existing == null) driver.Add(onStage ? "use: studio/stage-camera" : "use: studio/camera");

        for (var i = 0; i < arguments.GetValue(frames); i++)
        {
            driver.Run(arguments.GetValue(time));
            // The camera is set once, after the first run, so that the subject is measured as it
            // then stands and later frames share one view. The order matters: --camera overrides
            // the framed position and sets the field of view to 60, and --target then turns the
            // camera from wherever it ended up.
            if (i == 0 && Camera.Existing is { } camera)
            {
                // The roll is fixed at zero: 12,205 becomes 12,205,0.
                var turn = Point($"{arguments.GetValue(angles) ?? "12,205"},0", reader)!.Value;
                if (framed && subject != null) Frame(camera, Portrait.BoundsOf(subject), turn, arguments.GetValue(zoom));
                if (Point(arguments.GetValue(position), reader) is { } eye) (camera.Owner.Position, camera.FieldOfView) = (eye, 60);
                if (Point(arguments.GetValue(target), reader) is { } aim) camera.Owner.LookAt(aim);
            }
            take();
        }
    }

    private SceneObject Place(string name, GameDriver driver, ParseResult arguments)
    {
        var document = driver.Game.Assets.Folder.Document(name);
        var use = $"use: {name}, with: {{ {arguments.GetValue(with)} }}";
        var place = arguments.GetValue(at) is { } point ? $", position: [{point}]" : "";
        // The first key found in the document decides: shapes go into a MeshRenderer, keys are
        // played as a clip on the studio's model, and a rect needs a Canvas. Anything else is used
        // directly, so lasers/beam with "color: red" at 0,1,0 becomes { use: lasers/beam, with: {
        // color: red }, active: true, position: [0,1,0] }. The canvas case ignores --at, and the
        // clip case ignores --with.
        return driver.Add(document switch
        {
            _ when document["shapes"] != null => $"{{ components: [MeshRenderer: {{ model: {{ {use} }} }}]{place} }}",
            _ when document["keys"] != null => $"{{ use: studio/model, with: {{ clip: {name} }}{place} }}",
            _ when document["rect"] != null => $"{{ components: [Canvas], children: [{{ {use}, active: true }}] }}",
            _ => $"{{ {use}, active: true{place} }}",
        });
    }

    /// <summary>Backs a camera away from a box, at given angles, until it sees all eight corners.</summary>
    public static void Frame(Camera camera, Bounds bounds, Vector3 angles, float zoom = 1)
    {
        // The turn comes first, because the rotation and the forward direction used below depend
        // on it.
        camera.Owner.EulerAngles = angles;
        // Half the view's height at distance 1, cut to 92% to leave a margin. A larger zoom raises
        // the slope and so brings the camera closer.
        var slope = MathF.Tan(camera.FieldOfView * Maths.DegreesToRadians / 2) * 0.92f * zoom;
        var distance = 0.5f;
        for (var i = 0; i < 8; i++)
        {
            // The three bits of i choose the corner: 5 is binary 101, which gives (1, 0, 1) and,
            // less a half, (0.5, -0.5, 0.5) of the size.
            var corner = bounds.Size * (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f));
            var seen = Vector3.Transform(corner, Quaternion.Conjugate(camera.Owner.Rotation));
            // Keeps the greatest distance that any corner needs, and at least 0.5. With slope 0.5
            // and aspect 0.5, a corner seen at (1, 0.5, -1) needs max(2, 0.5) / 0.5 + 1 = 5.
            distance = MathF.Max(distance, MathF.Max(MathF.Abs(seen.X) / camera.Aspect, MathF.Abs(seen.Y)) / slope - seen.Z);
        }
        camera.Owner.Position = bounds.Center - camera.Owner.Forward * distance;
    }
}
