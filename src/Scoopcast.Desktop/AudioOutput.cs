/*
 * Plays a Mixer through an SDL audio stream that pulls its samples: SDL calls Feed when the stream
 * wants more, and Feed has the mixer fill chunks until the request is met. Feed is static and may
 * run on SDL's audio thread, so the mixer reaches it as a GCHandle. When no stream opens, pausing
 * only records its value.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Scoopcast.Desktop;

/// <summary>Feeds the mixer's sound to the default audio device. Without one the game is silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private AudioOutput(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            nint handle = GCHandle<Mixer>.ToIntPtr(mixer);
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        }
        if (stream is null)
            Log.Warning($"No audio device, so the game is silent: {SDL_GetError()}");
    }

    /// <summary>
    /// SDL opens the stream paused, which the initial true matches, so the first change to false
    /// starts the sound.
    /// </summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field != value && stream is not null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    } = true;

    public static AudioOutput Open(Mixer mixer) => new(mixer);

    public void Dispose()
    {
        // The stream goes first, since Feed may use the handle until SDL has destroyed it.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        float* samples = stackalloc float[ChunkSamples];
        // Whole chunks round the request up: 5000 wanted bytes take two chunks of 4096, and zero
        // takes none.
        for (int sent = 0; sent < wantedBytes; sent += ChunkSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(samples, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)samples, ChunkSamples * sizeof(float));
        }
    }
}
