/*
 * Acts out an ad network locally, leaving the drawing to views.Ads. Each unit has one UnitState,
 * from which Redraw decides whether its panel is shown or hidden. A full-screen ad goes from Load
 * to Show, which uses up the load and hands the view a PlayingAd, whose Close ends the play.
 * Outcomes reach listeners as reports posted through GameHost.
 */
namespace Clovendale.Platform;

/// <summary>An ad service with no network behind it: every ad is one of the game's own cards, drawn by the scene.</summary>
public sealed class HouseAds(ServiceViews views) : IAdService
{
    private const int UnitIdLength = 16;
    private const int RememberedReports = 6;

    private readonly Dictionary<AdUnit, UnitState> units = [];
    private readonly Queue<AdReport> latest = new();
    /// <summary>
    /// True from a successful Show until that ad's Close; one flag serves all units, so two
    /// full-screen ads cannot overlap.
    /// </summary>
    private bool isPlaying;

    public event Action? Initialised;

    public event Action<AdReport>? Reported;

    /// <summary>Makes every load fail, as with a network that has no ad to give.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>Makes every full-screen ad fail as it is about to appear.</summary>
    public bool FailsToDisplay { get; set; }

    public void Initialise() => GameHost.Current.Post(() => Initialised?.Invoke());

    public void CreateView(AdUnit unit, AdPosition position)
    {
        StateOf(unit).Position = position;
        Load(unit);
    }

    public void SetViewBackground(AdUnit unit, Color color)
    {
        StateOf(unit).Background = color;
        Redraw(unit);
    }

    public void SetViewShown(AdUnit unit, bool shown)
    {
        var state = StateOf(unit);
        // Revenue is reported only when a loaded unit goes from unwanted to wanted, so repeated
        // calls with true pay once. The test has to come before IsWanted is overwritten.
        if (shown && state is { IsWanted: false, IsLoaded: true })
            Report(unit, AdEvent.RevenuePaid);
        state.IsWanted = shown;
        Redraw(unit);
    }

    public void Load(AdUnit unit)
    {
        // An id needs exactly 16 hexadecimal digits; one of 15 gives InvalidUnit, even when
        // FailsToLoad is set.
        var isValid = unit.Id.Length == UnitIdLength && unit.Id.All(char.IsAsciiHexDigit);
        var error = !isValid ? AdError.InvalidUnit : FailsToLoad ? AdError.NoFill : AdError.None;
        StateOf(unit).IsLoaded = error == AdError.None;
        Report(unit, error == AdError.None ? AdEvent.Loaded : AdEvent.LoadFailed, error);
        Redraw(unit);
    }

    public bool IsReady(AdUnit unit) => units.GetValueOrDefault(unit)?.IsLoaded ?? false;

    public void Show(AdUnit unit)
    {
        // Read before the load is spent, because the report below needs it: a unit that was not
        // loaded gives NotReady, while a loaded one that is held up gives NoRoom. Either way, Load
        // must be called before the next Show.
        var wasReady = IsReady(unit);
        StateOf(unit).IsLoaded = false;
        if (!wasReady || FailsToDisplay || isPlaying || views.Ads is not { } view)
        {
            Report(unit, AdEvent.DisplayFailed, wasReady ? AdError.NoRoom : AdError.NotReady);
            return;
        }
        isPlaying = true;
        view.Play(new PlayingAd(this, unit));
        Report(unit, AdEvent.Displayed);
        Report(unit, AdEvent.RevenuePaid);
    }

    public void ShowDebugger() => views.Ads?.ShowDebugger(
    [
        .. units.Select(entry => $"{entry.Key.Format} {entry.Key.Id}: {(entry.Value.IsLoaded ? "loaded" : "not loaded")}"),
        "",
        .. latest.Select(Describe),
    ]);

    private static string Describe(AdReport report) =>
        $"{report.Unit.Format}: {report.Event}{(report.Error == AdError.None ? "" : $" ({report.Error})")}";

    private UnitState StateOf(AdUnit unit) => units.TryGetValue(unit, out var state) ? state : units[unit] = new UnitState();

    private void Redraw(AdUnit unit)
    {
        // Only CreateView sets a position, so units without one pass through Load without touching
        // a panel.
        if (StateOf(unit) is not { Position: { } position } state)
            return;
        if (state is { IsWanted: true, IsLoaded: true })
            views.Ads?.ShowPanel(unit.Format, position, state.Background, () => Report(unit, AdEvent.Clicked));
        else
            views.Ads?.HidePanel(unit.Format);
    }

    private void Report(AdUnit unit, AdEvent what, AdError error = AdError.None)
    {
        var report = new AdReport(unit, what, error);
        latest.Enqueue(report);
        // Trimmed after adding, so a seventh report pushes out the oldest and six remain for the
        // debugger.
        if (latest.Count > RememberedReports)
            latest.Dequeue();
        GameHost.Current.Post(() => Reported?.Invoke(report));
    }

    private sealed class UnitState
    {
        public bool IsLoaded { get; set; }

        /// <summary>Set once a banner or a rectangle has been created.</summary>
        public AdPosition? Position { get; set; }

        public bool IsWanted { get; set; }

        public Color Background { get; set; } = Color.Clear;
    }

    private sealed class PlayingAd(HouseAds service, AdUnit unit) : IPlayingAd
    {
        private readonly double startedAt = Clock.UnscaledTime;
        private bool isClosed;

        public bool HasReward => unit.Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;

        public float Seconds => 5;

        /// <summary>
        /// Two seconds in, this is 3. It stops at exactly 0, which is what lets Close compare it
        /// with 0.
        /// </summary>
        public float SecondsLeft => (float)Math.Max(0, Seconds - (Clock.UnscaledTime - startedAt));

        public void Click() => service.Report(unit, AdEvent.Clicked);

        public void Close()
        {
            // A second Close must do nothing, or it would report Hidden twice and clear isPlaying
            // for an ad begun since.
            if (isClosed)
                return;
            (isClosed, service.isPlaying) = (true, false);
            // The reward is earned only by the full 5 seconds and is reported ahead of Hidden;
            // closing after 4 gives Hidden alone.
            if (HasReward && SecondsLeft == 0)
                service.Report(unit, AdEvent.RewardReceived);
            service.Report(unit, AdEvent.Hidden);
        }
    }
}
