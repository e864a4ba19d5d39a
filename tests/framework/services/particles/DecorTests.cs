/*
 * Checks a particle effect as a step in an animation and as an object that is moved to a target
 * and given back. The `Decor` under test holds two emitters with a null between them, so its
 * indexes are 0 for `sparks` and 2 for `confetti`.
 */
using Orvo.Particles;

namespace Orvo.Tests.Services;

public sealed class DecorTests : SceneTest
{
    private readonly ParticleEmitter sparks = emitter();
    private readonly ParticleEmitter confetti = emitter();
    private readonly Decor decor;

    public DecorTests() =>
        decor = Node.CreateInScene("Decor")
            .With(sparks, confetti)
            .Add(new Decor { Particles = [sparks, null, confetti] });

    [Fact]
    public void StepsActWhenPlayedSkipWhatIsMissingAndWaitTheDuration()
    {
        var isDone = false;
        // Only index 2 leads to an emitter: -1 and 3 are out of range and 1 is null. Building
        // starts nothing until `Play`.
        var step = decor.BuildWithIndexes(-1, 1, 2, 3);
        Assert.False(confetti.IsPlaying);

        step.Play(() => isDone = true);
        Game.Wait(0.9f);
        Assert.Equal((false, true, false), (sparks.IsPlaying, confetti.IsPlaying, isDone));
        Game.Wait(0.2f);
        Assert.True(isDone);

        decor.Build().Play();
        Assert.True(sparks.IsPlaying);
        decor.BuildOut().Play();
        Game.Wait(1.5f);
        Assert.False(sparks.IsPlaying || confetti.IsPlaying);
    }

    [Fact]
    public void ItFollowsALivingTargetAndReturnsHomeWhenReleased()
    {
        var target = Node.CreateInScene("Target");
        decor.SetOriginalParent(Holder);
        decor.Reposition(target, followTarget: true);

        target.Position = new Vector3(5, 6, 0);
        // The target goes in the same frame in which it moved, yet the effect must end up at that
        // last position.
        target.Destroy();
        Game.Step(2);
        Assert.Equal(new Vector3(5, 6, 0), decor.Me.Position);

        decor.Release();
        Assert.Equal((Holder, false), (decor.Go.Parent, decor.Go.Active));

        decor.Go.Destroy();
        Game.Step();
        // Releasing once more after the object is destroyed must simply not throw.
        decor.Release();
    }

    private static ParticleEmitter emitter() => new Node().Add(new ParticleEmitter { Rate = 20 });
}
