/*
 * Defines the shared clips as short recipes for Synth, which scales each finished clip to its peak
 * level. Levels inside a recipe therefore only balance its layers against each other. Pings,
 * Shower and Fanfare hold the recipes that several clips share. Sound that runs past a clip's
 * length wraps to its start, so a change to a start, gap or ring has to be checked against the
 * length.
 */
using static Clovendale.Content.Instrument;
using static Clovendale.Content.Synth;

namespace Clovendale.Content;

/// <summary>The sound effects that every feature shares.</summary>
public static class Sounds
{
    public static AudioClip Click { get; } = Clip(nameof(Click), 0.16f, 0.24f, s => s.Note(Marimba, 11, 0, 0.15f));

    public static AudioClip Buy { get; } = Clip(nameof(Buy), 0.5f, 0.5f, s =>
    {
        s.Slide(300, 700, 0, 0.08f);
        s.Run(Bell, 0.04f, 0.07f, 0.35f, 14, 18);
    });

    public static AudioClip Upgrade { get; } = Clip(
        nameof(Upgrade), 0.6f, 0.5f, s => s.Run(Marimba, 0, 0.06f, 0.35f, 7, 9, 11, 14));

    /// <summary>
    /// The last bell starts at 0.24 seconds and rings for 0.45, ending at 0.69, just inside the
    /// clip's 0.7.
    /// </summary>
    public static AudioClip ToolUpgrade { get; } = Clip(nameof(ToolUpgrade), 0.7f, 0.5f, s =>
    {
        s.Noise(6000, 2000, 0, 0.08f);
        s.Run(Bell, 0, 0.12f, 0.45f, 11, 11, 18);
    });

    public static AudioClip Reward { get; } = Clip(nameof(Reward), 1, 0.5f, s => s.Run(Bell, 0, 0.08f, 0.6f, 7, 11, 14, 16, 18));

    public static AudioClip TaskDone { get; } = Clip(nameof(TaskDone), 0.8f, 0.5f, s => s.Run(Pluck, 0, 0.1f, 0.55f, 9, 11, 14));

    public static AudioClip DailyReward { get; } = Fanfare(nameof(DailyReward), 4, 7, 9);

    public static AudioClip WorldUnlock { get; } = Fanfare(nameof(WorldUnlock), 0, 2, 4, 7, 4);

    public static AudioClip Unlock { get; } = Fanfare(nameof(Unlock), 4, 4);

    public static AudioClip CoinBlast { get; } = Shower(nameof(CoinBlast), Bell, 14, 16, 18, 19, 18, 21, 19, 21);

    public static AudioClip GemBlast { get; } = Shower(nameof(GemBlast), Bell, 18, 21, 23, 25, 23, 26, 25, 28);

    public static AudioClip CashBlast { get; } = Shower(nameof(CashBlast), Marimba, 7, 11, 9, 14, 11, 16, 14, 18);

    public static AudioClip Build { get; } = Clip(nameof(Build), 0.7f, 0.6f, s =>
    {
        s.Slide(170, 50, 0, 0.22f, 1.6f);
        s.Noise(1200, 200, 0, 0.25f);
        s.Run(Marimba, 0.12f, 0.08f, 0.35f, 4, 7, 11);
    });

    public static AudioClip Typing { get; } = Clip(nameof(Typing), 0.05f, 0.12f, s => s.Note(Marimba, 9, 0, 0.045f));

    /// <summary>
    /// The attack takes up more than half of the noise, so it swells instead of striking, while the
    /// rising cut-off brightens it.
    /// </summary>
    public static AudioClip Whoosh { get; } = Clip(
        nameof(Whoosh), 0.35f, 0.25f, s => s.Noise(300, 2600, 0, 0.33f, attack: 0.18f));

    public static AudioClip Pickup { get; } = Clip(nameof(Pickup), 0.55f, 0.45f, s => s.Run(Bell, 0, 0.07f, 0.4f, 13, 16, 21));

    public static AudioClip Pop { get; } = Clip(nameof(Pop), 0.1f, 0.4f, s => s.Slide(Pitch(4), Pitch(14), 0, 0.09f));

    /// <summary>
    /// The slide climbs two octaves from middle C in 0.35 seconds. The bells enter at 0.33, just
    /// before it ends, so there is no gap.
    /// </summary>
    public static AudioClip Merge { get; } = Clip(nameof(Merge), 1.2f, 0.55f, s =>
    {
        s.Slide(Pitch(0), Pitch(14), 0, 0.35f, 0.6f);
        s.Run(Bell, 0.33f, 0.04f, 0.7f, 7, 11, 14, 16);
    });

    /// <summary>
    /// Two falling notes, E and then the A below middle C.
    /// </summary>
    public static AudioClip Full { get; } = Clip(nameof(Full), 0.45f, 0.4f, s => s.Run(Marimba, 0, 0.13f, 0.3f, 2, -2));

    /// <summary>
    /// The noise lasts nearly the whole clip and dulls as its cut-off falls from 1800 to 200, while
    /// the plucked run is over after 1.12 seconds.
    /// </summary>
    public static AudioClip Spin { get; } = Clip(nameof(Spin), 4, 0.22f, s =>
    {
        s.Noise(1800, 200, 0, 3.9f, attack: 0.3f);
        s.Run(Pluck, 0, 0.12f, 0.4f, 0, 2, 4, 7, 9, 11, 14);
    });

    public static AudioClip Tick { get; } = Clip(nameof(Tick), 0.05f, 0.3f, s =>
    {
        s.Noise(5000, 2000, 0, 0.02f);
        s.Note(Marimba, 14, 0, 0.045f);
    });

    /// <summary>
    /// The steps rise, so a higher index gives a higher ping.
    /// </summary>
    public static AudioClip[] CoinCounts { get; } = Pings("CoinCount", 0.28f, 14, 15, 16, 18, 19);

    public static AudioClip[] GemCounts { get; } = Pings("GemCount", 0.24f, 21, 22, 23, 25);

    public static AudioClip[] CoinPayments { get; } = Pings("CoinPayment", 0.12f, 11, 12, 14, 16, 18);

    public static AudioClip[] Footsteps { get; } =
    [
        .. Enumerable.Range(0, 3).Select(i => Clip($"Footstep{i}", 0.1f, 0.14f, s =>
        {
            // Each step is a little brighter than the last: the noise starts at 900, 1150 and 1400
            // hertz, and the thump under it at 110, 122 and 134.
            s.Noise(900 + (250 * i), 300, 0, 0.09f);
            s.Slide(110 + (12 * i), 60, 0, 0.06f, 0.5f);
        })),
    ];

    /// <summary>
    /// The step becomes part of the clip's name, as in CoinCount14, so repeating a step within a
    /// set would repeat a name.
    /// </summary>
    private static AudioClip[] Pings(string name, float level, params int[] steps) =>
        [.. steps.Select(step => Clip($"{name}{step}", 0.32f, level, s => s.Note(Bell, step, 0, 0.3f)))];

    /// <summary>
    /// With eight steps the last note starts at 0.415 seconds and ends at 0.835, inside the 0.9. A
    /// longer list would soon wrap round.
    /// </summary>
    private static AudioClip Shower(string name, Instrument instrument, params int[] steps) => Clip(name, 0.9f, 0.45f, s =>
    {
        s.Noise(500, 4000, 0, 0.2f, 0.5f, attack: 0.05f);
        s.Run(instrument, 0.03f, 0.055f, 0.42f, steps);
    });

    /// <summary>A few quick calls on the horn, then the full chord.</summary>
    private static AudioClip Fanfare(string name, params int[] calls) => Clip(name, (calls.Length * 0.12f) + 1, 0.5f, s =>
    {
        // The calls take 0.12 seconds each, and the clip allows one more second for the chord.
        // Five calls put the chord at 0.6 in a clip of 1.6 seconds.
        s.Run(Horn, 0, 0.12f, 0.13f, calls);
        // A gap of 0 makes the four notes sound together as a chord.
        s.Run(Horn, calls.Length * 0.12f, 0, 0.8f, 4, 7, 9, 11);
        s.Run(Bell, calls.Length * 0.12f, 0.06f, 0.7f, 14, 18, 21);
    });
}
