using SDL;
using static SDL.SDL3;

namespace Ostralbum.Desktop;

/// <summary>One stream on the default audio device. SDL converts and mixes the streams.</summary>
internal sealed unsafe class SdlVoice : IAudioVoice
{
    private readonly SDL_AudioStream* stream;

    private SdlVoice(SDL_AudioStream* stream) => this.stream = stream;

    public static SdlVoice? TryOpen(int sampleRate)
    {
        // Audio starts with the first sound, so a silent game keeps no device awake.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = sampleRate,
        };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            return null;
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream);
    }

    public void SetVolume(float volume) => SDL_SetAudioStreamGain(stream, volume);

    public void Queue(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
