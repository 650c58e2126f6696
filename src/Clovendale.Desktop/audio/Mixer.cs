namespace Clovendale.Desktop;

/// <summary>Adds up the playing sources, holding back repeats and peaks so that fifty coins neither grate nor clip.</summary>
public sealed class Mixer : IAudioOutput
{
    private const float MasterLevel = 0.7f;
    private const float Ceiling = 0.9f;
    private const int MostOfOneClip = 3;

    /// <summary>The samples that a clip must have played before it may start again.</summary>
    private const int RepeatGap = AudioClip.SampleRate / 20;

    /// <summary>How fast the limiter opens again, per sample.</summary>
    private const float Recovery = 3f / AudioClip.SampleRate;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private float gain = 1;

    public void Play(AudioSource source)
    {
        if (source.Clip is not { } clip)
            return;
        lock (gate)
        {
            voices.RemoveAll(voice => voice.Source == source);
            var same = voices.FindAll(voice => voice.Clip == clip);
            if (same.Count < MostOfOneClip && same.TrueForAll(voice => voice.Position >= RepeatGap))
                voices.Add(new Voice(source, clip));
        }

        // A tune takes a moment to synthesise, which must hold up neither the game nor the other sounds.
        if (!clip.IsReady)
            _ = Task.Run(() => clip.Samples);
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
            voices.RemoveAll(voice => voice.Source == source);
    }

    /// <summary>Fills a buffer with the next samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].Clip.IsReady && !voices[i].AddTo(buffer))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in buffer)
        {
            sample *= MasterLevel;
            gain = MathF.Min(MathF.Min(1, gain + Recovery), Ceiling / MathF.Abs(sample));
            sample *= gain;
        }
    }

    private sealed record Voice(AudioSource Source, AudioClip Clip)
    {
        public int Position { get; private set; }

        /// <summary>Adds its next samples; false once it has ended.</summary>
        public bool AddTo(Span<float> buffer)
        {
            var (samples, volume) = (Clip.Samples, Source.Volume);
            foreach (ref var sample in buffer)
            {
                if (Position == samples.Length && !Source.Loops)
                    return false;
                Position %= samples.Length;
                sample += samples[Position++] * volume;
            }
            return true;
        }
    }
}
