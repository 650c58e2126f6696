namespace Clovendale.Game;

/// <summary>Scrolls a list to one of its rows.</summary>
public sealed class ScrollAutoAdjustScript : Script
{
    public required ScrollView scroll { get; init; }

    public void ScrollAutoMove(int SibilingIndex) =>
        scroll.Progress = (float)SibilingIndex / Math.Max(1, scroll.Content.Children.Count);
}
