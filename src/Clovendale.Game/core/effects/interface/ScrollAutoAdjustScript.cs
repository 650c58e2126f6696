namespace Clovendale.Game;

/// <summary>Scrolls a list to one of its rows.</summary>
public sealed class ScrollAutoAdjustScript : Script
{
    public required ScrollView scroll { get; init; }

    /// <summary>Brings the row to the top, as far as the list reaches. Rows may differ in height.</summary>
    public void ScrollAutoMove(int SibilingIndex)
    {
        if (scroll.Content.Children.ElementAtOrDefault(SibilingIndex) is Widget row)
            scroll.Distance = scroll.DistanceTo(row);
    }
}
