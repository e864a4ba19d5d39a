/*
 * Holds two ambient sources and a set of short effects, and moves the ambient volumes a little on
 * each update. Init takes the sources from the initializer and has to run before an effect is
 * played or an ambient source is read. Play and Stop on the ambient manager only set up fades; the
 * volumes change in Update, which the component's own update drives.
 */
namespace Ostralbum.Utils.Sound;

/// <summary>Plays one of two ambient tracks, with cross-fades, and short effects.</summary>
public sealed class SoundManager : Component
{
    public const float AMBIENT_MAX = 0.03f;
    public const float FADE_TIME = 3;

    /// <summary>The gains of the rising and the falling track as a fade goes from 0 to 1.</summary>
    public interface ICrossfade
    {
        float inCurve(float x);
        float outCurve(float x);
    }

    public AmbientManager Ambient { get; } = new(new DippedCrossfade());
    public EffectManager Effect { get; private set; } = null!;
    public AudioSource MenuAmbient { get; private set; } = null!;
    public AudioSource GameAmbient { get; private set; } = null!;

    /// <summary>
    /// Both ambient tracks start silent, so that a first fade rises from 0.
    /// </summary>
    public void Init(SoundManagerInitializer initializer)
    {
        MenuAmbient = initializer.MenuAmbient;
        GameAmbient = initializer.GameAmbient;
        MenuAmbient.Volume = GameAmbient.Volume = 0;
        Effect = new EffectManager(initializer);
    }

    protected override void OnUpdate() => Ambient.Update();

    /// <summary>A cross-fade that is quieter in its middle.</summary>
    public sealed class DippedCrossfade : ICrossfade
    {
        /// <summary>
        /// Halfway through, at 0.5, both curves give 0.25, so the gains add up to 0.5 where a
        /// linear fade would keep 1.
        /// </summary>
        public float inCurve(float x) => x * x;

        public float outCurve(float x) => (x - 1) * (x - 1);
    }

    /// <summary>Runs at most one fade in each direction, in real time.</summary>
    public sealed class AmbientManager(ICrossfade fader)
    {
        private AudioSource? current;
        private Fade? fadeIn;
        private Fade? fadeOut;

        public void Play(AudioSource source, float seconds = FADE_TIME)
        {
            // Asking again for the track that is playing changes nothing; the same track starts
            // anew once it has stopped.
            if (source == current && source.IsPlaying)
                return;

            // This looks at the old track, so it has to come before current is overwritten.
            if (source != current && current is not null)
                fadeOut = new Fade(current, seconds);
            current = source;
            fadeIn = new Fade(source, seconds);
            source.Play();
        }

        public void Stop(float seconds = FADE_TIME)
        {
            if (current is { IsPlaying: true })
                fadeOut = new Fade(current, seconds);
        }

        public void Update()
        {
            if (fadeOut is { } falling)
            {
                falling.Source.Volume = falling.StartVolume * fader.outCurve(falling.Progress);
                // The exact comparison works because Progress is capped at 1. The source is
                // stopped only then, when its volume has reached 0.
                if (falling.Progress == 1)
                {
                    falling.Source.Stop();
                    fadeOut = null;
                }
            }

            if (fadeIn is { } rising)
            {
                // Starts from the volume the source had when the fade was made, so a track called
                // back halfway through its fall rises from there without a jump.
                rising.Source.Volume = float.Lerp(rising.StartVolume, AMBIENT_MAX, fader.inCurve(rising.Progress));
                if (rising.Progress == 1)
                    fadeIn = null;
            }
        }

        private sealed class Fade(AudioSource source, float seconds)
        {
            private readonly double start = Clock.RealTime;

            public AudioSource Source { get; } = source;
            public float StartVolume { get; } = source.Volume;
            /// <summary>
            /// A length of zero or less counts as finished at once, which also avoids a division by
            /// zero. With 3 seconds, 1.5 seconds after the start gives 0.5.
            /// </summary>
            public float Progress => seconds > 0 ? (float)Math.Min((Clock.RealTime - start) / seconds, 1) : 1;
        }
    }

    public sealed class EffectManager(SoundManagerInitializer sounds)
    {
        public void Click() => sounds.ClickEffect.Play();

        public void Hover() => sounds.HoverEffect.Play();

        public void StartGame() => sounds.StartGameEffect.Play();

        public void EndGame() => sounds.EndGameEffect.Play();

        public void Goal() => sounds.GoalEffect.Play();

        public void Boo() => sounds.BooEffect.Play();

        public void AddCard() => sounds.AddCardEffect.Play();

        public void Timeout() => sounds.TimeoutEffect.Play();

        public void Bing() => sounds.BingEffect.Play();

        public void Biiing() => sounds.BiiingEffect.Play();

        public void YourTurn() => Biiing();
    }
}
