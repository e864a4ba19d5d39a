/*
 * Checks that the sound manager exists once per path and that starting one ambient track fades out
 * the other.
 */
using Ostralbum.Utils.Sound;

namespace Ostralbum.Tests;

public sealed class SoundManagerTests
{
    [Fact]
    public void OneAmbientTrackFadesIntoTheOther()
    {
        using var game = new StageDriver();
        var sound = SoundManagerInitializer.For(SoundManagerLayout.Path);
        Assert.Same(sound, SoundManagerInitializer.For(SoundManagerLayout.Path));
        Assert.All(sound.Node.GetAllInChildren<AudioSource>(), source => Assert.NotNull(source.Clip));

        sound.Ambient.Play(sound.MenuAmbient, 0);
        game.Step();
        sound.Ambient.Play(sound.GameAmbient);
        game.Wait(1.5f);
        // Halfway through, both volumes together make half the maximum. A linear crossfade would
        // keep the sum at the full value, so the curve matters here.
        Assert.Equal(SoundManager.AMBIENT_MAX / 2, sound.MenuAmbient.Volume + sound.GameAmbient.Volume, 0.001f);

        // Now 3.1 seconds have passed and the fade is over: the old track must be stopped, not
        // just silent.
        game.Wait(1.6f);
        Assert.Equal((false, 0), (sound.MenuAmbient.IsPlaying, sound.MenuAmbient.Volume));
        Assert.Equal((true, SoundManager.AMBIENT_MAX), (sound.GameAmbient.IsPlaying, sound.GameAmbient.Volume));
    }
}
