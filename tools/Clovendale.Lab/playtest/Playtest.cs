using System.Security.Cryptography;
using System.Text;

namespace Clovendale.Lab;

public enum PlayStyle
{
    /// <summary>Follows the guide, claims what is offered and buys what it can afford.</summary>
    Steady,

    /// <summary>Presses anything anywhere, at any moment.</summary>
    Random,
}

/// <summary>A bot playing the game, and the record of how far it got and where it stuck.</summary>
public sealed class Playtest(Driver game, int seed = 1)
{
    private const double SecondsBetweenLooks = 0.5;
    private const double FirstHour = 3600;

    private readonly Bot bot = new(game);
    private readonly Fidget fidget = new(game, new Dice(seed));
    private readonly StallWatch watch = new(game);

    private readonly List<Habit> habits =
    [
        .. typeof(Habit).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Habit)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (Habit)Activator.CreateInstance(type)!)
            .OrderBy(habit => habit.Urgency),
    ];

    private double lastRestart;
    private double lastCrash;

    /// <summary>Raised just before each tap of the steady bot, with the habit that makes it.</summary>
    public Action<Habit>? Tapping { get; set; }

    /// <summary>The least urgent kind of habit that the steady bot still has.</summary>
    public Urgency Ambition { get; set; } = Urgency.Outing;

    public double RestartEvery { get; set; } = double.PositiveInfinity;

    public double CrashEvery { get; set; } = double.PositiveInfinity;

    /// <summary>The seconds that pass on the wall clock at each restart.</summary>
    public double SecondsAway { get; set; }

    public Ledger Ledger { get; } = new(game);

    /// <summary>The second of play at which each milestone was first reached.</summary>
    public Dictionary<string, int> Milestones { get; } = [];

    public List<string> Stalls => watch.Stalls;

    /// <summary>Roughly all the coins that have come in.</summary>
    public BigInteger Takings => watch.Takings;

    /// <summary>The longest stretch of the first hour with nothing to buy or claim.</summary>
    public int LongestWaitSeconds { get; private set; }

    /// <summary>The same for the same save.</summary>
    public string SaveHash => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(
        string.Join('\n', game.Store.Entries.OrderBy(entry => entry.Key, StringComparer.Ordinal)))))[..16];

    private static bool IsInWorld => TutorialScript.Instance is not null;

    /// <summary>Plays for some seconds, or until something is so, which is asked between turns in a world.</summary>
    public bool Play(double seconds, PlayStyle style = PlayStyle.Steady, Func<bool>? until = null)
    {
        for (var end = game.Seconds + seconds; game.Seconds < end;)
        {
            if (IsInWorld && until?.Invoke() == true)
                return true;
            var before = game.Steps;
            if (style == PlayStyle.Random)
                fidget.Act();
            else if (!(IsInWorld ? habits.Exists(TakesTurn) : PassTitle()) || game.Steps == before)
                game.Wait(SecondsBetweenLooks);
            Record();
            Interrupt();
        }
        return false;
    }

    /// <summary>Plays steadily up to a milestone; false if it takes longer than given.</summary>
    public bool Reach(string milestone, double seconds) => Play(seconds, until: () => Milestones.ContainsKey(milestone));

    private bool TakesTurn(Habit habit)
    {
        bot.Tapping = Tapping is null ? null : () => Tapping(habit);
        return IsInWorld && habit.Urgency <= Ambition && habit.Act(bot);
    }

    private bool PassTitle() => bot.Sight.Buttons.Find(button => button.Enabled) is { } choice && bot.Press(choice.Control);

    private void Record()
    {
        if (game.Seconds <= FirstHour)
            LongestWaitSeconds = Math.Max(LongestWaitSeconds, (int)(game.Seconds - bot.LastGain));
        if (!IsInWorld || !bot.Every(1, nameof(Record)))
            return;
        watch.Look();
        Ledger.Look();
        foreach (var milestone in habits.SelectMany(habit => habit.Milestones()))
            Milestones.TryAdd(milestone, (int)game.Seconds);
    }

    private void Interrupt()
    {
        if (game.Seconds - lastRestart >= RestartEvery)
        {
            lastRestart = game.Seconds;
            game.Restart(SecondsAway);
        }
        else if (game.Seconds - lastCrash >= CrashEvery)
        {
            lastCrash = game.Seconds;
            game.Crash();
        }
    }
}
