/*
 * Makes each sound as a set of three takes that differ slightly in pitch or brightness. Takes runs
 * one recipe with a different take number each time.
 */
using static Clovendale.Content.Instrument;
using static Clovendale.Content.Synth;

namespace Clovendale.Content;

/// <summary>The sounds of cutting, chopping and gathering.</summary>
public static class FieldSounds
{
    public static AudioClip[] Swishes { get; } = Takes("Swish", 0.16f, 0.26f, (s, take) =>
    {
        s.Noise(7000 + (900 * take), 2200, 0, 0.15f, attack: 0.02f);
        s.Slide(Pitch(14 + take), Pitch(7), 0, 0.05f, 0.25f);
    });

    public static AudioClip[] Chops { get; } = Takes("Chop", 0.25f, 0.55f, (s, take) =>
    {
        s.Noise(3200, 500, 0, 0.07f);
        s.Slide(240 + (25 * take), 90, 0, 0.12f, 1.3f);
        // The steps come out as -3, -1 and 0; Pitch rounds octaves down, so negative steps land
        // below middle C.
        s.Note(Marimba, take - 3, 0, 0.22f, 0.7f);
    });

    public static AudioClip[] Clinks { get; } = Takes("Clink", 0.3f, 0.45f, (s, take) =>
    {
        s.Noise(8000, 900, 0, 0.1f);
        s.Slide(170, 70, 0, 0.09f);
        s.Note(Bell, 18 + take, 0, 0.2f, 0.5f);
    });

    public static AudioClip[] Plops { get; } =
        Takes("Plop", 0.09f, 0.2f, (s, take) => s.Slide(Pitch(4 + take), Pitch(11 + take), 0, 0.08f));

    public static AudioClip[] Knocks { get; } =
        Takes("Knock", 0.12f, 0.24f, (s, take) => s.Note(Marimba, 2 + take, 0, 0.11f));

    /// <summary>
    /// The numbers 0, 2 and 3 serve both as the change in the recipe and as the suffix of the name,
    /// as in Chop0, Chop2 and Chop3.
    /// </summary>
    private static AudioClip[] Takes(string name, float seconds, float level, Action<Synth, int> play) =>
        [.. ((int[])[0, 2, 3]).Select(take => Clip($"{name}{take}", seconds, level, s => play(s, take)))];
}
