namespace Clovendale.Lab;

/// <summary>When a habit gets its turn. The first habit that acts ends the round.</summary>
public enum Urgency
{
    /// <summary>Whatever covers the whole game: the title, an ad, the guide's speech.</summary>
    Interruption,

    /// <summary>Doing what a hand says.</summary>
    Guidance,

    /// <summary>Dealing with a dialog that is open.</summary>
    Dialog,

    /// <summary>Closing a dialog that no habit wanted.</summary>
    Tidying,

    /// <summary>Work that has taken the bot away from the farm, such as the field or a side mode.</summary>
    Away,

    Claiming,
    Buying,

    /// <summary>Setting off for somewhere else.</summary>
    Outing,
}

/// <summary>
/// How the steady bot plays one feature. Every subclass is found and used. A habit may read the scene to decide, but
/// acts only through the <see cref="Bot"/>, in short turns, since the guide may interrupt at any moment.
/// </summary>
public abstract class Habit
{
    public abstract Urgency Urgency { get; }

    /// <summary>Takes a turn in a world's scene; false when there was nothing to do.</summary>
    public abstract bool Act(Bot bot);

    /// <summary>The milestones of the feature that have been reached by now, whichever bot is playing.</summary>
    public virtual IEnumerable<string> Milestones() => [];
}
