namespace Clovendale.Game;

/// <summary>Keeps the shop's tabs and its list together: a tab scrolls to its section, and scrolling picks the tab.</summary>
public sealed class StoreTabsScript : Script
{
    private readonly List<(StoreCurrencySelectScript Tab, Widget Section)> sections = [];
    private float followedDistance = -1;

    public required ScrollView List { get; init; }

    public void Add(StoreCurrencySelectScript tab, Widget section)
    {
        sections.Add((tab, section));
        tab.StoreCurrencyButton.Clicked = () =>
        {
            SoundManagerScript.Click();
            List.Distance = TopOf(section);
            Select(tab);
        };
    }

    protected override void OnUpdate()
    {
        if (List.Distance == followedDistance)
            return;

        // The line that picks sinks as the list scrolls, so that short sections at its end get their turn.
        var line = List.Distance + (List.Progress * List.ActualSize.Y);
        Select(sections[Math.Max(0, sections.FindLastIndex(entry => TopOf(entry.Section) <= line))].Tab);
    }

    private float TopOf(Widget section) =>
        ((List.Content.ActualSize.Y - section.ActualSize.Y) / 2) - List.Content.ToLocal(section.Position).Y;

    private void Select(StoreCurrencySelectScript selected)
    {
        followedDistance = List.Distance;
        foreach (var (tab, _) in sections)
            tab.DataSet(tab == selected);
    }
}
