namespace Clovendale.Lab;

/// <summary>The eyes and hands of a playtest.</summary>
public sealed class Bot(Driver game)
{
    /// <summary>Long enough for a dialog to fade in or out.</summary>
    private const double Pause = 0.4;

    private const int ScrollTries = 12;

    private readonly Dictionary<string, double> dueTimes = [];
    private (long Step, Sight Sight)? lastLook;

    /// <summary>For waiting, and for pointer and keys beyond plain presses.</summary>
    public Driver Game => game;

    /// <summary>What is on screen. Looking is dear, so ask the scene first whether there is anything to do.</summary>
    public Sight Sight => (lastLook = lastLook?.Step == game.Steps ? lastLook : (game.Steps, game.See())).Value.Sight;

    /// <summary>When there was last something to buy or claim.</summary>
    public double LastGain { get; private set; }

    internal Action? Tapping { get; set; }

    public static bool IsOnFarm => TutorialScript.FarmIsInView;

    /// <summary>On the farm, with no lesson under way.</summary>
    public static bool IsFreeOnFarm => IsOnFarm && !TutorialScript.Instance.TutorialisRunning;

    /// <summary>Notes that something was bought or claimed. Returns true, to end a turn with.</summary>
    public bool Gained()
    {
        LastGain = game.Seconds;
        return true;
    }

    /// <summary>True at most once in so many seconds for a name, for things that are not worth trying every round.</summary>
    public bool Every(double seconds, string name)
    {
        if (game.Seconds < dueTimes.GetValueOrDefault(name))
            return false;
        dueTimes[name] = game.Seconds + seconds;
        return true;
    }

    /// <summary>Presses the button of a name; false when none is within reach and available.</summary>
    public bool Press(string name) => Press(Sight.Buttons.FindLast(button => button.Enabled && button.Name == name));

    /// <summary>Presses a control, scrolling its list to it if need be.</summary>
    public bool Press(Control control)
    {
        for (var tries = 0; tries < ScrollTries && control is { IsLive: true, Interactable: true }; tries++)
        {
            if (Press(Sight.Buttons.Find(button => button.Control == control)))
                return true;
            if (!ScrollTowards(control))
                break;
        }
        return false;
    }

    /// <summary>Taps a point in pixels from the top left, and gives the game a moment.</summary>
    public void Tap(Vector2 point)
    {
        Tapping?.Invoke();
        game.Tap(point);
        game.Wait(Pause);
    }

    private bool Press(SeenButton? button)
    {
        if (button is not null)
            Tap(button.Point);
        return button is not null;
    }

    private bool ScrollTowards(Control control)
    {
        Node? list = control;
        while (list is not (null or ScrollView))
            list = list.Parent;
        if (list is not ScrollView view)
            return false;
        var gap = control.ScreenRect.Center - view.ScreenRect.Center;
        game.Wheel(Sight.FromTopLeft(view.ScreenRect.Center), 2 * MathF.Sign(view.Horizontal ? -gap.X : gap.Y));
        return true;
    }
}
