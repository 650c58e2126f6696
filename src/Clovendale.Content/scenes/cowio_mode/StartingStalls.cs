/*
 * Builds the barn at the head of the street and animates it as cows are sent. The constructor
 * hangs a pair of doors for each lane and shuts them; Open then swings one pair, shakes the barn
 * and picks the next note. The note and the time of the last opening are shared by the lanes, so
 * quick taps make one run of notes whichever stalls they open.
 */
using static Clovendale.Content.StreetMap;

namespace Clovendale.Content;

/// <summary>The barn that the stampede starts from. Each tap flings a stall open and plays the next note of a run.</summary>
public sealed class StartingStalls
{
    private const float SwingSeconds = 0.8f;
    private const float WideOpen = 115;

    /// <summary>A longer pause between taps starts the run of notes over.</summary>
    private const float RunPause = 0.7f;

    private readonly Node[][] doors;
    private readonly Bounce shudder;
    private double lastOpened;
    private int note;

    public StartingStalls(StreetStage street)
    {
        var barn = street.View.Add(StreetStage.OnFirstSight(() => new Model(StampedeProps.Stalls(street.Look))));
        (barn.LocalPosition, barn.LocalEuler) = (new Vector3(StallsX, 0, 0), new Vector3(0, Downhill, 0));
        shudder = new Bounce(barn) { Swell = new Vector3(-0.01f, 0.045f, 0) };
        // The outer index is the lane, which Open relies on. Index 0 of a pair also carries the
        // tween for both doors.
        doors = [.. Enumerable.Range(0, Lanes).Select(lane => (Node[])[Hang(lane, side: 1), Hang(lane, side: -1)])];
        Array.ForEach(doors, pair => Swing(pair, 0));

        Node Hang(int lane, int side) => barn.Add(new Model(StampedeProps.StallDoor)
        {
            Tint = StampedeProps.LaneColors[lane],
            CastsShadow = false,
            LocalPosition = new Vector3(OnLane(lane, 0).Z - (side * 0.92f), 0, 0.3f),
        });
    }

    public void Open(int lane)
    {
        var pair = doors[lane];
        pair[0].StopTweens();
        // The doors fly to 115 degrees at once and then swing with a fading reach. They pass shut
        // at about t = 0.47, stand about 10 degrees past it at t = 0.5, and rest at exactly 0 when
        // t = 1.
        pair[0].TweenValue(() => 0, 1, SwingSeconds, t => Swing(pair, WideOpen * (1 - t) * MathF.Cos(t * t * 7)))
            .Eased(Ease.Linear);
        shudder.Play();

        // Must come before lastOpened is set, or the pause would measure as zero and the run would
        // never start over.
        note = Clock.Time - lastOpened < RunPause ? note + 1 : 0;
        lastOpened = Clock.Time;
        SoundManagerScript.Instance.PlaySound(StampedeSounds.Gallops[note % StampedeSounds.Gallops.Length]);
    }

    /// <summary>
    /// Both doors use one model, so the second is turned by 180 degrees and opens the opposite way.
    /// </summary>
    private static void Swing(Node[] pair, float degrees) =>
        (pair[0].LocalEuler, pair[1].LocalEuler) = (new Vector3(0, -degrees, 0), new Vector3(0, 180 + degrees, 0));
}
