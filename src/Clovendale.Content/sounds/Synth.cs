namespace Clovendale.Content;

/// <summary>The timbre of an instrument: overtones that each fade at their own pace.</summary>
/// <param name="Attack">The seconds that a note takes to swell.</param>
/// <param name="Partials">Each overtone's multiple of the pitch, its level, and how fast it fades per second.</param>
public sealed record Instrument(float Attack, (float Ratio, float Level, float Fade)[] Partials)
{
    public static readonly Instrument Marimba = new(0.003f, [(1, 1, 9), (4, 0.28f, 30), (9.8f, 0.05f, 70)]);
    public static readonly Instrument Bell = new(0.002f, [(1, 1, 7), (2, 0.35f, 11), (3.01f, 0.14f, 18), (5.4f, 0.05f, 30)]);
    public static readonly Instrument Pluck = new(0.005f, [(1, 1, 3.5f), (2, 0.42f, 5), (3, 0.2f, 8), (4, 0.08f, 12)]);
    public static readonly Instrument Flute = new(0.05f, [(1, 1, 0.9f), (2, 0.18f, 1.2f), (3, 0.06f, 1.5f)]);
    public static readonly Instrument Horn = new(0.025f, [(1, 1, 1.5f), (2, 0.55f, 2), (3, 0.32f, 2.6f), (4, 0.14f, 3.4f)]);
    public static readonly Instrument Bass = new(0.012f, [(1, 1, 2.4f), (2, 0.35f, 4), (3, 0.08f, 7)]);
}

/// <summary>A strip of sound that notes and noises are laid on. Everything is in C major.</summary>
public sealed class Synth
{
    private const float Rate = AudioClip.SampleRate;
    private const float Release = 0.06f;
    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];
    private readonly float[] samples;
    private readonly Dice hiss = new(1);

    private Synth(float seconds) => samples = new float[(int)(seconds * Rate)];

    /// <summary>A clip whose loudest moment is at a level. What rings past its end wraps round, so loops are seamless.</summary>
    public static AudioClip Clip(string name, float seconds, float level, Action<Synth> play) => new(name, () =>
    {
        var synth = new Synth(seconds);
        play(synth);
        var gain = level / synth.samples.Max(MathF.Abs);
        return [.. synth.samples.Select(sample => sample * gain)];
    });

    /// <summary>The frequency of a step of the scale: 0 is middle C, 7 the C above.</summary>
    public static float Pitch(int step)
    {
        var octave = (int)MathF.Floor(step / 7f);
        return 261.63f * MathF.Pow(2, octave + (MajorScale[step - (7 * octave)] / 12f));
    }

    public void Note(Instrument instrument, int step, float start, float seconds, float level = 1)
    {
        foreach (var (ratio, partLevel, fade) in instrument.Partials)
        {
            var turn = Math.Tau * Pitch(step) * ratio;
            if (Pitch(step) * ratio < Rate / 2)
                Lay(start, seconds, instrument.Attack, t => level * partLevel * MathF.Exp(-fade * t) * (float)Math.Sin(turn * t));
        }
    }

    /// <summary>Notes one after another, each ringing on under the next.</summary>
    public void Run(Instrument instrument, float start, float gap, float ring, params int[] steps)
    {
        for (var i = 0; i < steps.Length; i++)
            Note(instrument, steps[i], start + (i * gap), ring);
    }

    /// <summary>A tone that slides between two frequencies as it fades: a pop, a thump, a boing.</summary>
    public void Slide(float fromHertz, float toHertz, float start, float seconds, float level = 1) => Lay(
        start, seconds, 0.003f,
        t => level * (1 - (t / seconds)) * MathF.Sin(MathF.Tau * t * float.Lerp(fromHertz, toHertz, t / seconds / 2)));

    /// <summary>Noise below a moving cut-off: a whoosh when it swells slowly, a chop or a step when it strikes.</summary>
    public void Noise(float fromHertz, float toHertz, float start, float seconds, float level = 1, float attack = 0.002f)
    {
        var (first, second) = (0f, 0f);
        Lay(start, seconds, attack, t =>
        {
            var openness = 1 - MathF.Exp(-MathF.Tau * float.Lerp(fromHertz, toHertz, t / seconds) / Rate);
            first += (hiss.Range(-1f, 1f) - first) * openness;
            second += (first - second) * openness;
            return 3 * level * second * MathF.Pow(1 - (t / seconds), 2);
        });
    }

    private void Lay(float start, float seconds, float attack, Func<float, float> wave)
    {
        var (first, release) = ((int)(start * Rate), MathF.Min(Release, seconds / 2));
        for (var i = 0; i < (int)(seconds * Rate); i++)
        {
            var t = i / Rate;
            samples[(first + i) % samples.Length] += wave(t) * MathF.Min(1, t / attack) * MathF.Min(1, (seconds - t) / release);
        }
    }
}
