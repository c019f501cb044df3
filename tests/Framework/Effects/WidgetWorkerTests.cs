/*
 * Covers workers that act on something other than a transform: images, the player's balance and an
 * animator. Most tests put worker and widget on one object, play the effect and read the widget
 * back. The cash test runs in a real level instead, because it compares the balance before and
 * after.
 */
namespace Velto.Tests;

public sealed class WidgetWorkerTests
{
    /// <summary>
    /// An increase of 0.1 every 0.25 s gives 0.3, not 0.4: the steps at 0.25, 0.5 and 0.75 s count,
    /// and the one at the end of the life does not.
    /// </summary>
    [Theory]
    [InlineData("M_ImageColorLerpOL: { image: ., startColor: white, endColor: white/0.5 }", 0.5)]
    [InlineData("M_ImagesIncreaseAlphaOnPlay: { image: ., increaseBy: 0.2 }", 0.2)]
    [InlineData("M_ImagesIncreaseAlphaBy: { image: ., increaseBy: 0.1, increaseEvery: 0.25 }", 0.3)]
    public void AnImageFades(string worker, float alpha)
    {
        using var rig = new EffectRig($"Image: {{ color: clear }}, {worker}");
        rig.Play(2);
        Assert.Equal(alpha, rig.Find<Image>("Effect").Alpha, 0.01f);
    }

    [Fact]
    public void ASpriteSequenceCanEndItsEffectOnItsLastSprite()
    {
        using var rig = new EffectRig("""
            Image, M_ImageSpriteSequenceOL: { image: ., stopOnDone: true, sprites: [art/chest/shut, art/chest/ajar, art/chest/open] }
            """);
        var (image, sprites) = (rig.Find<Image>("Effect"), rig.Find<M_ImageSpriteSequenceOL>("Effect").Sprites);
        rig.Play(0);
        foreach (var sprite in sprites)
        {
            // Three sprites share 1 s, so the checks at 0, 0.35 and 0.7 s each fall in a new
            // third. The effect must stop as the last sprite appears, not when its time is up.
            Assert.Same(sprite, image.Sprite);
            Assert.Equal(sprite != sprites[^1], rig.Effect.IsPlaying);
            rig.Driver.Run(0.35f);
        }
    }

    [Fact]
    public void CashWorkersPayWhatTheyShow()
    {
        using var game = TestGame.AtLevel(2);
        var before = Balance;
        game.Add("""
            components:
              - Manipulator: { lifeTime: 1, playOnStart: true }
              - M_CoinCreatePlus: { numberOfCoins: 3 }
              - M_CoinCreatePlusOL: { spawnEvery: 0.25, spawnAtStart: true }
              - M_AddResourceOnStop: { amount: 100 }
            """);
        game.Run(4);
        // The total is 3 at once, 100 on stop and 4 from the timed worker, which also pays at its
        // start.
        Assert.Equal(before + 107, Balance);
    }

    [Fact]
    public void AnimatorWorkersWaitForTheirAnimatorAndThenDriveIt()
    {
        using var rig = new EffectRig(
            "M_AnimatorSetLayerWeightOnUpdate: { layerIndex: 1, curve: there-and-back }, "
            + "M_AnimatorPlayAtPlay: { animator: $Agent, stateName: Walk }",
            children: "use: characters/rig");
        var animator = rig.Find<Animator>("Agent");
        rig.Play(0.25f);
        Assert.Equal(0, animator.GetLayerWeight(1));
        // Until now the weight worker had no animator and left the layer at 0. Given one at 0.25
        // s, it picks the curve up at the current time and reaches the peak of 1 at half-life.
        rig.Effect.Set("Animator", animator);
        rig.Driver.Run(0.25f);
        Assert.Equal(1, animator.GetLayerWeight(1), 0.01f);
    }
}
