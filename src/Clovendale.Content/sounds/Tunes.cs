/*
 * Turns the written bars into two looping clips. Compose joins the sections into one list of bars,
 * works out their timing from the tempo, and for each bar calls PlayMelody for the lead and
 * Accompany for bass and chords. All of them write into the same Synth, which adds the parts
 * together.
 */
using static Clovendale.Content.Instrument;

namespace Clovendale.Content;

/// <summary>
/// The two looping tunes. A bar is its chord's root, a colon, and one sign for each eighth: a step of the scale
/// (0 to 9, then a to e), "-" to hold the note, "." to rest.
/// </summary>
public static class Tunes
{
    private const string StrollVerse = "0:7-9-b-9- 3:c-b-a-7- 0:9-7-4-79 4:8---..48 0:7-9-b-9- 3:c-e-c-a- 4:b-9-8-68 0:7-----..";
    private const string StrollChorus = "5:9-c-e-c- 2:b---9-b- 3:c-a-7-ac 0:b---..9b 3:c-c-b-a- 0:9-b-9-7- 1:8-a-9-7- 4:8---6-4-";
    private const string WaltzVerse = "0:4-7-9- 0:b---9- 3:a-9-7- 3:5---7- 0:4-7-9- 5:c---9- 1:8-a-7- 4:8---..";
    private const string WaltzChorus = "3:c---a- 4:b---8- 2:9-b-d- 5:c---9- 3:a-c-a- 0:9-7-4- 4:8-9-8- 0:7---..";

    public static AudioClip MorningStroll { get; } =
        Compose(nameof(MorningStroll), 104, (StrollVerse, Marimba), (StrollChorus, Flute), (StrollVerse, Pluck));

    public static AudioClip HayWaltz { get; } =
        Compose(nameof(HayWaltz), 108, (WaltzVerse, Flute), (WaltzChorus, Flute), (WaltzVerse, Marimba), (WaltzChorus, Pluck));

    private static AudioClip Compose(string name, float beatsPerMinute, params (string Bars, Instrument Lead)[] sections)
    {
        var bars = sections
            .SelectMany(section => section.Bars.Split(' ').Select(bar => (Root: bar[0] - '0', Melody: bar[2..], section.Lead)))
            .ToList();
        // An eighth is half a beat, so 30 / 104 gives about 0.288 seconds.
        var eighth = 30 / beatsPerMinute;
        // The first bar sets the length for the whole tune, so every bar needs as many signs as
        // that one: eight in the stroll, six in the waltz.
        var barSeconds = bars[0].Melody.Length * eighth;
        return Synth.Clip(name, bars.Count * barSeconds, 0.85f, synth =>
        {
            foreach (var (index, bar) in bars.Index())
            {
                PlayMelody(synth, bar.Melody, bar.Lead, index * barSeconds, eighth);
                Accompany(synth, bar.Root, bar.Melody.Length / 2, index * barSeconds, 2 * eighth);
            }
        });
    }

    private static void PlayMelody(Synth synth, string melody, Instrument lead, float start, float eighth)
    {
        for (var i = 0; i < melody.Length; i++)
        {
            if (!char.IsAsciiHexDigit(melody[i]))
                continue;
            // Counts the dashes after the note, so "8---" lasts four eighths. The count stops at
            // the bar's end, so a note cannot be held into the next bar.
            var held = 1 + melody.Skip(i + 1).TakeWhile(sign => sign == '-').Count();
            var step = Convert.ToInt32(melody[i..(i + 1)], 16);
            synth.Note(lead, step, start + (i * eighth), held * eighth, lead == Flute ? 0.55f : 0.9f);
        }
    }

    /// <summary>The bass takes the strong beats, and a softly strummed chord the others.</summary>
    private static void Accompany(Synth synth, int root, int beats, float start, float beat)
    {
        for (var i = 0; i < beats; i++)
        {
            var time = start + (i * beat);
            // A bar of four beats has bass on its first and third; a bar of three only on its
            // first.
            if (i == 0 || (i == 2 && beats == 4))
            {
                // The third beat takes the fifth of the chord, folded into one low octave: root 5
                // gives step -9, then (9 % 7) - 14 = -12.
                synth.Note(Bass, ((root + (2 * i)) % 7) - 14, time, beat * 1.6f, 0.7f);
                continue;
            }
            for (var voice = 0; voice < 3; voice++)
                synth.Note(Pluck, ((root + (2 * voice) + 3) % 7) - 3, time + (voice * 0.014f), beat * 0.9f, 0.17f);
        }
    }
}
