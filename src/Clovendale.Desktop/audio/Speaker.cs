/*
 * Opens the default playback device as a mono float stream and keeps it filled. The feeder thread
 * mixes a chunk whenever the queue runs low and naps otherwise, while other threads reach the
 * sound only through Mixer.
 */
using SDL;
using static SDL.SDL3;

namespace Clovendale.Desktop;

/// <summary>Feeds the mixer to the sound device from a thread of its own, so that a slow picture makes no gap.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512;
    /// <summary>
    /// 4 * 512 * 4 = 8192 bytes, or 2048 samples: more rides out longer stalls, but delays each new
    /// sound.
    /// </summary>
    private const int BytesAhead = 4 * ChunkSamples * sizeof(float);
    private readonly SDL_AudioStream* stream;
    private readonly Thread feeder;
    private volatile bool closing;

    private Speaker(SDL_AudioStream* stream)
    {
        this.stream = stream;
        feeder = new Thread(Feed) { IsBackground = true, Name = "Sound" };
        feeder.Start();
        // SDL opens the device paused, so nothing is heard before this.
        SDL_ResumeAudioStreamDevice(stream);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null when there is no sound device.</summary>
    public static Speaker? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        return stream is null ? null : new Speaker(stream);
    }

    public void Dispose()
    {
        closing = true;
        // The feeder uses the stream until it ends, so destroying must wait for it.
        feeder.Join();
        SDL_DestroyAudioStream(stream);
    }

    private void Feed()
    {
        var chunk = stackalloc float[ChunkSamples];
        while (!closing)
        {
            // A negative count is an SDL error, retried after the nap.
            if (SDL_GetAudioStreamQueued(stream) is < 0 or >= BytesAhead)
            {
                Thread.Sleep(5);
                continue;
            }
            Mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
