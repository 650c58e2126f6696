namespace Clovendale.Content;

/// <summary>A line of HUD buttons, which keep their order whichever feature is built first.</summary>
public sealed class HudStrip : Stack
{
    private readonly List<int> ranks = [];

    public HudStrip() => (Fit, Spacing) = (Axes.Both, 24);

    /// <summary>Adds a widget after those of a lower rank.</summary>
    public T Place<T>(int rank, T widget)
        where T : Widget
    {
        Add(widget).SiblingIndex = ranks.Count(other => other <= rank);
        ranks.Add(rank);
        return widget;
    }
}
