/*
 * Lays out three short clips with Synth, each given a length, a peak level and its notes.
 */
using static Clovendale.Content.Instrument;
using static Clovendale.Content.Synth;

namespace Clovendale.Content;

/// <summary>The sounds of raising, gathering and delivering.</summary>
public static class AnimalFarmSounds
{
    /// <summary>
    /// The slides end at 0.09 and 0.23 seconds, and the last marimba note at 0.56, inside the
    /// clip's 0.6, so nothing wraps round to its start.
    /// </summary>
    public static AudioClip Arrival { get; } = Clip(nameof(Arrival), 0.6f, 0.5f, s =>
    {
        s.Slide(Pitch(7), Pitch(14), 0, 0.09f);
        s.Slide(Pitch(9), Pitch(18), 0.11f, 0.12f);
        s.Run(Marimba, 0.2f, 0.06f, 0.3f, 11, 14);
    });

    /// <summary>The bell over a shop's door.</summary>
    public static AudioClip OrderReady { get; } =
        Clip(nameof(OrderReady), 0.7f, 0.35f, s => s.Run(Bell, 0, 0.13f, 0.55f, 18, 16));

    public static AudioClip Delivery { get; } = Clip(nameof(Delivery), 0.9f, 0.5f, s =>
    {
        s.Run(Pluck, 0, 0.07f, 0.4f, 7, 9, 11);
        s.Run(Bell, 0.22f, 0.07f, 0.55f, 14, 21);
    });
}
