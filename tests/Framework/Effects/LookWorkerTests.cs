/*
 * Checks the workers that change how things look: material colours and numbers, hue, particle
 * systems, and the placing of objects in the camera's view. The worker under test is written as
 * scene text and put on the rig's effect, which lives one second unless a test says otherwise. The
 * test plays the effect, looks at the renderer, material, particles or position, and in some cases
 * resets it to see what is restored.
 */
namespace Velto.Tests;

public sealed class LookWorkerTests
{
    private const string RedToBlue = "fromColor: ff0000, toColor: 0000ff";

    /// <summary>
    /// The first colour is expected once the effect has ended, the second after a reset.
    /// M_RendPLerpColorOL is the exception among the cases: a reset leaves its last colour in
    /// place.
    /// </summary>
    [Theory]
    [InlineData($"M_RendLerpColorOL: {{ {RedToBlue} }}", "0000FFFF", "FFFFFFFF")]
    [InlineData($"M_RendLerpHDRColorOL: {{ {RedToBlue} }}", "0000FFFF", "FFFFFFFF")]
    [InlineData("M_RendLerpColor: { fromColor: ff0000, toColor: 0000ff, repeatTime: 0.32 }", "FF0000FF", "FFFFFFFF")]
    [InlineData("M_RendLerpColorOLFromCurrent: { rendererToManipulate: ., toColor: 0000ff }", "0000FFFF", "FFFFFFFF")]
    [InlineData($"M_RendPLerpColorOL: {{ rendererToManipulate: ., {RedToBlue} }}", "0000FFFF", "0000FFFF")]
    public void AColourChangesOnItsOwnRendererAlone(string worker, string atTheEnd, string afterAReset)
    {
        using var rig = new EffectRig($"MeshRenderer, {worker}", "lifeTime: 0.999");
        var renderer = rig.Find<Renderer>("Effect");
        // Has to be taken before the effect plays: the worker must colour a material of the
        // renderer's own, and this earlier one must still be white at the end.
        var shared = renderer.Material;
        rig.Effect.OnReset();
        rig.Play(2);
        Assert.True(Color.TryParseHex(atTheEnd, out var expected));
        // Dropping to three components leaves alpha out of the comparison, while the check after
        // the reset compares all eight hex digits.
        EffectRig.Near(expected.ToVector4().AsVector3(), renderer.Material.Color.ToVector4().AsVector3(), 0.05f);
        rig.Effect.OnReset();
        Assert.Equal(afterAReset, renderer.Material.Color.ToHex());
        Assert.Equal(Color.White, shared.Color);
    }

    /// <summary>
    /// The first worker starts from the current alpha of 1, so halfway to 0.5 is 0.75. The last
    /// starts from 0, which gives 0.25. Equal bounds make the random worker predictable.
    /// </summary>
    [Theory]
    [InlineData("M_RendLerpFloatTwoOL: { vectorName: Alpha, fromCurrent: true, to: 0.5 }", 0.75)]
    [InlineData("M_RendSetFloatRandomBetweenOnPlay: { floatName: Alpha, from: 0.2, to: 0.2 }", 0.2)]
    [InlineData("M_RendererChangeFloatOL: { render: ., floatName: Alpha, to: 0.5 }", 0.25)]
    public void ANumberChanges(string worker, float halfway)
    {
        using var rig = new EffectRig($"MeshRenderer, {worker}");
        rig.Play(0.5f);
        Assert.Equal(halfway, rig.Find<Renderer>("Effect").Material.Alpha, 0.01f);
    }

    [Fact]
    public void AHueWrapsRoundAndIsRestored()
    {
        using var rig = new EffectRig("M_MatIncreaseHueOL: { material: { name: Paint }, increaseBy: 36, extraIncreaseBy: 36 }");
        var paint = new Material { Color = Color.FromHsv(0.99f, 1, 1) };
        rig.Effect.Set("Paint", paint);
        rig.Play(Clock.FrameSeconds);
        // One frame adds 0.02 of a full turn: 0.99 + 0.02 = 1.01, which wraps to 0.01.
        Assert.Equal(0.01f, paint.Color.ToHsv().Hue, 0.001f);
        rig.Effect.OnReset();
        Assert.Equal(0.99f, paint.Color.ToHsv().Hue, 0.001f);
    }

    /// <summary>
    /// The three words are the state at 0.4, 0.8 and 1.2 seconds, the last one after the effect's
    /// one-second life. A worker that waits 0.5 seconds therefore changes the second word first.
    /// </summary>
    [Theory]
    [InlineData("M_ParticleSystemPlayer: { particles: [.], stopOnEnd: true }", "on on off")]
    [InlineData("M_PSListPlayParticleOnPlay: { list: [.] }, M_PSStopParticleOnStop: { ps: . }", "on on off")]
    [InlineData("M_PSPlayParticleOnPlay: { ps: . }, M_PSStopParticleOnPlay: { ps: . }", "off off off")]
    [InlineData("M_PSPlayOnStop: { ps: . }", "off off on")]
    [InlineData("M_PSPlayParticleAfterTime: { system: ., afterTime: 0.5 }", "off on on")]
    [InlineData("M_PSPlayAfter: { particleSystems: [.], playAfter: 0.5, stopAfter: true }, M_PSListStopParticleOnStop: { list: [.] }",
        "off off off")]
    public void ParticlesFollowTheEffect(string workers, string earlyLateAndAfter)
    {
        // The system neither starts by itself nor runs out, so a change between on and off comes
        // from a worker.
        using var rig = new EffectRig($"ParticleSystem: {{ playOnEnable: false, loop: true, rate: 10 }}, {workers}");
        rig.Effect.Play();
        // The holes of the string are evaluated from left to right, and each call moves time on by
        // another 0.4 seconds.
        Assert.Equal(earlyLateAndAfter, $"{After(0.4f)} {After(0.4f)} {After(0.4f)}");

        string After(float seconds)
        {
            rig.Driver.Run(seconds);
            return rig.Find<ParticleSystem>("Effect").IsPlaying ? "on" : "off";
        }
    }

    /// <summary>
    /// An orthographic size of 16 puts the top edge at y = 16, and the left edge lies at x = -9, so
    /// the first case is exactly the corner.
    /// </summary>
    [Theory]
    [InlineData("Positioner: { position: top-left }", -9, 16)]
    [InlineData("Positioner: { position: bottom-right, offset: [-9, 0] }", 7, -16)]
    [InlineData("CameraScaler: { mainCamera: ., defaultWidth: 18, defaultHeight: 30, adaptPosition: 1 }", 0, -2)]
    [InlineData("CameraScaler: { mainCamera: ., maintainWidth: false, defaultWidth: 10, adaptPosition: 1 }", 1, 0)]
    public void ObjectsAreFittedToTheView(string component, float x, float y)
    {
        using var rig = new EffectRig($"Camera: {{ orthographic: true, orthographicSize: 16 }}, {component}");
        rig.Driver.Step();
        EffectRig.Near(new(x, y, 0), rig.Target.Position);
    }
}
