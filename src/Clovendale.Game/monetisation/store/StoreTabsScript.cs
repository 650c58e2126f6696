namespace Clovendale.Game;

/// <summary>Keeps the shop's tabs and its list together: a tab scrolls to its section, and scrolling picks the tab.</summary>
public sealed class StoreTabsScript : Script
{
    private readonly List<(StoreCurrencySelectScript Tab, Widget Section)> sections = [];
    private int selected;
    private float followedDistance = -1;
    private float followedHeight;

    public required ScrollView List { get; init; }

    public void Add(StoreCurrencySelectScript tab, Widget section)
    {
        var index = sections.Count;
        sections.Add((tab, section));
        tab.StoreCurrencyButton.Clicked = () =>
        {
            SoundManagerScript.Click();
            ScrollTo(index);
        };
    }

    /// <summary>Brings a section to the top of the list, as far as the list reaches, and selects its tab.</summary>
    public void ScrollTo(int index)
    {
        List.Distance = List.DistanceTo(sections[index].Section);
        Select(index);
    }

    public void Select(int index)
    {
        index = Math.Clamp(index, 0, sections.Count - 1);
        (selected, followedDistance, followedHeight) = (index, List.Distance, List.ActualSize.Y);
        foreach (var (i, (tab, _)) in sections.Index())
            tab.DataSet(i == index);
    }

    protected override void OnUpdate()
    {
        if (List.ActualSize.Y != followedHeight)
        {
            ScrollTo(selected);
        }
        else if (List.Distance != followedDistance)
        {
            // The line that picks sinks towards the end of the list, so that short sections there get their turn.
            var line = List.Distance + (float.Lerp(0.3f, 1, MathF.Pow(List.Progress, 8)) * List.ActualSize.Y);
            Select(Math.Max(0, sections.FindLastIndex(entry => List.DistanceTo(entry.Section) <= line)));
        }
    }
}
