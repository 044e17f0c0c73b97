/*
 * Checks how many particles effects emit on the stepped clock, and that changing a renderer's
 * material stays with that renderer.
 */
namespace Corvane.Engine.Tests;

public sealed class EffectTests : StageTest
{
    [Fact]
    public void AnEffectPlaysWithItsChildrenAndEndsByItself()
    {
        var child = new SceneObject().With(new ParticleEffect { Burst = 5, Duration = 0.1f }, out var sparks);
        Stage.Add(new SceneObject().With(new ParticleEffect { Rate = 32, Duration = 0.5f }, out var smoke).With(child));

        smoke.Play();
        Seconds(0.6f);
        // 32 a second for 0.5 s gives 16; the effect still counts as playing after its duration
        // while particles live.
        Assert.Equal((16, 5, true), (smoke.Count, sparks.Count, smoke.IsPlaying));

        Seconds(1);
        Assert.False(smoke.IsPlaying || sparks.IsPlaying);
    }

    [Theory]
    [InlineData(float.PositiveInfinity, 400)]
    [InlineData(float.NaN, 0)]
    [InlineData(-50, 0)]
    public void AnEffectWithARateThatMakesNoSenseStaysWithinItsCap(float rate, int count)
    {
        Stage.Add(new SceneObject().With(new ParticleEffect { Rate = rate, Lifetime = 5 }, out var sparks));

        sparks.Play();
        Seconds(0.2f);
        // 10 a second for 0.5 s adds 5 unless the cap of 400 is reached, so a senseless rate must
        // not spoil later emission.
        sparks.Rate = 10;
        Seconds(0.5f);

        Assert.Equal(Math.Min(count + 5, 400), sparks.Count);
    }

    [Fact]
    public void ChangingARenderersMaterialReachesNeitherItsSourceNorACopy()
    {
        var shared = new Material();
        var model = MeshKit.Quad().Shown(shared).Keep(out MeshRenderer original);
        original.Material.Color = Color.Red;
        model.Copy().Keep(out MeshRenderer copy);
        // The copy starts with the colour set on the original, not that of the shared material.
        Assert.Equal(Color.Red, copy.Material.Color);

        copy.Material.Color = Color.Green;

        Assert.Equal((Color.White, Color.Red), (shared.Color, original.Material.Color));
    }
}
