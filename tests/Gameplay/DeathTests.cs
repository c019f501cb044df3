/*
 * Kills the running agent with a bar thrown at him and checks what is left. A blade cuts him into
 * two pieces and ends the level after a short delay; an obstacle fells him whole and brings the
 * police. Running starts a level and collects its endings, Throw sends the bar, and Pieces and
 * Officers find the results in the scene. Other tests hold the skins to the same hit shapes and to
 * headgear that survives a cut.
 */
namespace Velto.Tests;

public sealed class DeathTests
{
    /// <summary>
    /// Wide enough to meet him wherever he stands across the runway, and a trigger, so it passes
    /// through; the component put after it decides the kind of death.
    /// </summary>
    private const string Bar = "BoxCollider: { size: [6, 0.04, 0.04], isTrigger: true }";

    [Theory]
    [InlineData(1.05f, 0)]
    [InlineData(0.3f, 0)]
    [InlineData(1.7f, 0)]
    [InlineData(1.2f, 40)]
    [InlineData(1, 90)]
    public void ABladeLeavesTwoPiecesOnTheFloorThatDoNotStretchAndEndsTheLevelOnce(float height, float tilt)
    {
        using var game = Running(out var endings);

        Throw(game, height, $"{Bar}, Blade", tilt);
        game.Run(0.9f);

        var end = Assert.Single(endings);
        Assert.Equal((false, true, 1f), (end.Success, end.DeathByLaser, end.EndDelay));
        // The whole skin is hidden, or it would be drawn together with the two pieces.
        Assert.False(PlayerController.Instance.PlayerMain!.GetInChildren<SkinnedMeshRenderer>()!.Enabled);
        game.Run(2);
        Assert.Equal(2, Pieces(game).Count);
        Assert.All(Pieces(game).Select(piece => piece.Require<SkinnedMeshRenderer>()), skin =>
        {
            // Poses each vertex by its first bone alone, which is enough to tell where the piece
            // lies.
            var posed = skin.Model!.Vertices
                .Select((vertex, i) => Vector3.Transform(vertex.Position, skin.SkinMatrix(skin.Model.Weights![i].A))).ToList();
            Assert.All(posed, point => Assert.InRange(point.Y, -0.25f, 1));
            // A triangle with corners left on both sides of the cut would be pulled long as the
            // pieces part, so one edge of each is held to 0.8.
            Assert.All(skin.Model.Indices.Chunk(3),
                corner => Assert.InRange(Vector3.Distance(posed[corner[0]], posed[corner[1]]), 0, 0.8f));
        });
        Assert.DoesNotContain(Officers(game), officer => officer.ActiveSelf);
    }

    /// <summary>
    /// Taken from the game data, so a new skin is tested without being added here.
    /// </summary>
    public static TheoryData<string> Skins => [.. TestGame.Options.Data.Names().Where(name => name.StartsWith("characters/skins/"))];

    [Theory]
    [MemberData(nameof(Skins))]
    public void EverySkinHasTheSameHitShapesAndCanBeCutAndFelled(string skin)
    {
        // Each death needs a game of its own, as the first one ends the level.
        foreach (var (marker, pieces) in new[] { ("Blade", 2), ("DefaultTackle", 0) })
        {
            using var game = TestGame.AtLevel(4);
            // Measured on the skin worn at the start, before the change, so that a new look can't
            // make the game easier or harder.
            var plain = HitShapes();
            game.Scene.FindAll<CharacterSelector>()[0].SelectCharacter(game.Game.Assets.Load<Template>(skin));
            game.Step(2);
            Assert.Equal(plain, HitShapes());

            Msg.QueueMsg(new Game_StartGame());
            game.Run(1);
            Throw(game, 1.1f, $"{Bar}, {marker}");
            game.Run(0.9f);
            Assert.Equal((true, pieces), (GameManager.Instance.GameEnded, Pieces(game).Count));
        }

        static List<(Vector3, Vector3, float)> HitShapes() =>
            [.. PlayerController.Instance.PlayerMain!.GetAllInChildren<CapsuleCollider>()
                .Select(shape => (shape.From, shape.To, shape.Radius))];
    }

    [Fact]
    public void ASeedReplaysTheSameFall()
    {
        // Positions are compared exactly, bone by bone in the same order, so any randomness
        // outside the seed would show.
        Assert.Equal(Fall(), Fall());

        static List<Vector3> Fall()
        {
            using var game = Running(out _);
            Throw(game, 1.1f, $"{Bar}, Blade", 20);
            game.Run(1.5f);
            return [.. Pieces(game).SelectMany(piece => piece.Children).Select(bone => bone.Position)];
        }
    }

    [Fact]
    public void AHatGoesWithTheHeadThoughThatIsTheSmallerPiece()
    {
        // The hat is hung on the head before the throw, as a cut hands over what it finds there.
        using var game = Running(out _);
        var hat = new SceneObject("Hat", PlayerController.Instance.PlayerMain!.Find("Head"));
        hat.Add<Detachable>();

        Throw(game, 1.3f, $"{Bar}, Blade");
        game.Run(0.5f);

        Assert.Equal("Head", hat.Parent!.Name);
        Assert.Contains(hat.Root, Pieces(game));
        // The hips stay with the other piece, which shows that the hat did not simply follow the
        // larger one.
        Assert.Null(hat.Root.Find("Hips"));
    }

    // What each skin wears on his head, apart from his body; every skin is listed, so that a new one is thought about.
    private static readonly Dictionary<string, string[]> Headgear = new()
    {
        ["agent"] = [],
        ["astronaut"] = ["Helmet"],
        ["athlete"] = ["Headband"],
        ["biker"] = [],
        ["builder"] = ["Helmet"],
        ["chef"] = ["Hat"],
        ["cowboy"] = ["Hat"],
        ["detective"] = ["Hat"],
        ["diver"] = ["Mask"],
        ["doctor"] = ["Head Mirror"],
        ["elf"] = ["Cap"],
        ["guard"] = ["Cap"],
        ["king"] = ["Crown"],
        ["mummy"] = [],
        ["ninja"] = ["Mask", "Headband"],
        ["pirate"] = ["Hat", "Eye Patch"],
        ["pumpkin"] = ["Mask"],
        ["robot"] = [],
        ["sailor"] = ["Cap"],
        ["santa"] = ["Cap"],
        ["snowman"] = ["Hat"],
        ["tuxedo"] = ["Hat"],
        ["viking"] = ["Helmet"],
        ["witch"] = ["Hat"],
    };

    [Theory]
    [MemberData(nameof(Skins))]
    public void WhatASkinWearsOnHisHeadHangsOnTheHeadBoneApartFromHisBody(string skin)
    {
        using var game = TestGame.Empty();
        game.Add("use: studio/managers");
        var body = game.Add($"use: {skin}");
        game.Step();

        var worn = body.GetAllInChildren<Detachable>();
        // Names are compared in order too, so the ninja's mask has to come before his headband.
        Assert.Equal(Headgear[skin[(skin.LastIndexOf('/') + 1)..]], worn.Select(piece => piece.Owner.Name));
        Assert.All(worn, piece =>
        {
            // A cut puts it back at the bone itself.
            Assert.Equal(("Head", Vector3.Zero, Quaternion.Identity), (piece.Owner.Parent!.Name, piece.Owner.LocalPosition, piece.Owner.LocalRotation));
            Assert.NotNull(piece.Owner.Require<MeshRenderer>().Model);
        });
    }

    [Fact]
    public void ABladeThroughAHatCutsTheHeadAndHandsTheHatWholeToThePieceWithTheHead()
    {
        using var game = TestGame.AtLevel(4);
        var cowboy = game.Game.Assets.Load<Template>("characters/skins/cowboy");
        game.Scene.FindAll<CharacterSelector>()[0].SelectCharacter(cowboy);
        game.Step(2);
        Msg.QueueMsg(new Game_StartGame());
        game.Run(1);
        var hat = PlayerController.Instance.PlayerMain!.Find("Hat")!;
        var (look, height) = (hat.Require<MeshRenderer>(), 1.76f);

        Throw(game, height, $"{Bar}, Blade");
        // Throw places the bar at this same height above the agent's own position.
        var bar = PlayerController.Instance.Owner.Position.Y + height;
        game.RunUntil(() => hat.Parent?.Name != "Head");
        // Makes sure that the bar really met the hat; passing below it, the test would prove
        // nothing.
        Assert.InRange(bar, look.Bounds.Min.Y, look.Bounds.Max.Y);
        game.Run(0.5f);

        Assert.Equal(2, Pieces(game).Count);
        Assert.Contains(hat.Root, Pieces(game));
        Assert.Equal(("Head", Vector3.Zero), (hat.Parent!.Name, hat.LocalPosition));
        // The model is still the very one of the template, so the hat was moved and not cut.
        Assert.Same(cowboy.Prototype.Find("Hat")!.Require<MeshRenderer>().Model, look.Model);
        Assert.True(look.IsActive && look.Enabled);
    }

    [Fact]
    public void APlaneThatMissesCutsNothingAndTheNextBladeStillDoes()
    {
        using var game = Running(out _);
        var slicer = PlayerController.Instance.PlayerMain!.Require<CharacterSlicer>();
        var results = new List<bool>();

        foreach (var (height, blade) in new[] { (5, 101), (1, 101), (1, 102), (1, 103) })
        {
            // A plane at height h has the distance -h, since its equation is y + d = 0.
            slicer.Slice(new Plane(Vector3.UnitY, -height), blade, result => results.Add(result.Sliced));
            game.Step(3);
        }

        // Four calls give two results: the miss reports false, and after the one cut no later call
        // reports anything.
        Assert.Equal([false, true], results);
    }

    /// <summary>
    /// With both markers on one bar the obstacle wins, so he is not cut.
    /// </summary>
    [Theory]
    [InlineData("DefaultTackle")]
    [InlineData("DefaultTackle, Blade")]
    public void AnObstacleFellsHimWholeAndThePoliceArriveOneByOne(string markers)
    {
        using var game = Running(out var endings);
        int Arrived() => Officers(game).Count(officer => officer.ActiveSelf);

        Throw(game, 0.6f, $"{Bar}, {markers}");
        game.RunUntil(() => endings.Count > 0);

        Assert.Equal((false, false, 3f), (endings[0].Success, endings[0].DeathByLaser, endings[0].EndDelay));
        // The waits add up: nobody at 0.9 seconds, one officer at 1.1, two at 1.3 and four by 2.8.
        foreach (var (wait, arrived) in new[] { (0.9f, 0), (0.2f, 1), (0.2f, 2), (1.5f, 4) })
        {
            game.Run(wait);
            Assert.Equal(arrived, Arrived());
        }
        Assert.Empty(Pieces(game));
        Assert.True(PlayerMovement.Instance.Died);
        Assert.InRange(PlayerController.Instance.PlayerMain!.Find("Head")!.Position.Y, 0, 0.6f);
    }

    private static GameDriver Running(out List<Game_GameEnded> endings)
    {
        var game = TestGame.AtLevel(4);
        // Listening begins before the start message, so no ending can be missed.
        endings = Heard<Game_GameEnded>();
        Msg.QueueMsg(new Game_StartGame());
        game.Run(1);
        return game;
    }

    private static void Throw(GameDriver game, float height, string components, float tilt = 0)
    {
        var thrown = game.Add($"components: [{components}, Glider: {{ velocity: [0, 0, 20] }}]");
        // The bar starts 3 units ahead and flies towards him at 20 a second, so it arrives within
        // 0.15 seconds, sooner still as he runs to meet it.
        thrown.Position = PlayerController.Instance.Owner.Position + new Vector3(0, height, -3);
        thrown.EulerAngles = new Vector3(0, 0, tilt);
    }

    /// <summary>
    /// Pieces are roots of the scene and no longer children of the agent, so they are found by the
    /// end of their name.
    /// </summary>
    private static List<SceneObject> Pieces(GameDriver game) => [.. game.Scene.Roots.Where(root => root.Name.EndsWith(" Piece"))];

    private static List<SceneObject> Officers(GameDriver game) => game.Scene.FindAll<Police>()[0].Polices;
}
