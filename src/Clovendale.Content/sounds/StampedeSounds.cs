using static Clovendale.Content.Instrument;
using static Clovendale.Content.Synth;

namespace Clovendale.Content;

/// <summary>The sounds of the CowIO street.</summary>
public static class StampedeSounds
{
    /// <summary>Hoofbeats under a note. A run of taps climbs through them.</summary>
    public static AudioClip[] Gallops { get; } =
    [
        .. ((int[])[0, 1, 2, 4, 5, 7, 8, 9, 11, 12]).Select(step => Clip($"Gallop{step}", 0.34f, 0.2f, s =>
        {
            s.Note(Pluck, step, 0, 0.22f);
            foreach (var beat in (float[])[0, 0.09f, 0.2f])
            {
                s.Slide(190, 80, beat, 0.06f, 0.8f);
                s.Noise(1400, 400, beat, 0.04f, 0.3f);
            }
        })),
    ];

    public static AudioClip Arrival { get; } = Clip(nameof(Arrival), 0.12f, 0.1f, s =>
        s.Slide(Pitch(0), Pitch(7), 0, 0.1f));
}
