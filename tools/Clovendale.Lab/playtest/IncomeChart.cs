/*
 * Turns ledger pages into an SVG with a logarithmic scale for the coins and a linear one for the
 * minutes. The scales are fixed on construction from the lowest and highest rates and the last
 * page, so there must be at least one page. Save then builds the drawing, and its axes, curves and
 * milestone lines share X and Y to turn minutes and coins into pixels.
 */
using System.Xml.Linq;

namespace Clovendale.Lab;

/// <summary>Draws a playtest's ledger as an SVG: coins a minute over the minutes played, with the milestones.</summary>
internal sealed class IncomeChart(IReadOnlyList<LedgerPage> pages)
{
    private const int Width = 900;
    private const int Height = 460;
    private const int Left = 64;
    private const int Right = Width - 24;
    private const int Top = 56;
    private const int Bottom = Height - 48;
    private const int MostTicks = 10;
    private const string Ink = "#3B3226";
    private const string Rule = "#E6DFD0";
    private const string EarnedColor = "#3E9B35";
    private const string ShownColor = "#E08A1E";
    private const string MilestoneColor = "#7A6FB0";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// Doubles as the filter: a milestone without a caption here is not drawn.
    /// </summary>
    private static readonly Dictionary<string, string> Captions = new()
    {
        ["milking"] = "milking",
        ["firstSale"] = "first sale",
        ["level7"] = "level 7",
        ["world1"] = "second world",
        ["world2"] = "third world",
        ["world3"] = "fourth world",
    };

    /// <summary>
    /// The cast drops the fraction, so a lowest rate of 250 gives 2 and the axis starts at 100.
    /// Rates below 1 count as 1, since zero has no logarithm.
    /// </summary>
    private readonly int lowestPower = (int)Math.Log10(Math.Max(1, pages.Min(page => Math.Min(page.Earned, page.Shown))));
    /// <summary>
    /// The extra 1 puts the top above the highest rate, 10,000 for a rate of 4,000. It also keeps
    /// this power above the lowest, so Y never divides by zero.
    /// </summary>
    private readonly int highestPower = (int)Math.Log10(Math.Max(1, pages.Max(page => Math.Max(page.Earned, page.Shown)))) + 1;
    /// <summary>
    /// At least 1, because X divides by it and a very short run rounds to minute 0.
    /// </summary>
    private readonly int minutes = Math.Max(1, pages[^1].Minute);

    public void Save(string file, IReadOnlyDictionary<string, int> milestones)
    {
        var chart = Shape("svg", ("width", Width), ("height", Height), ("font-family", "sans-serif"), ("font-size", 13));
        // SVG paints in document order, so the background comes first and the earned curve lies
        // over the shown one.
        chart.Add(
            Shape("rect", ("width", Width), ("height", Height), ("fill", "#FFFCF4")),
            Axes(),
            Milestones(milestones),
            Curve(page => page.Shown, ShownColor),
            Curve(page => page.Earned, EarnedColor),
            Text("Coins a minute", Left, Top - 24, Ink, "start"),
            Text("earned by the farm", Right - 220, Top - 24, EarnedColor, "end"),
            Text("shown by the coin display", Right, Top - 24, ShownColor, "end"),
            Text("minutes of play", (Left + Right) / 2, Height - 10, Ink, "middle"));
        // Taking the full path first gives even a bare file name a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        chart.Save(file);
    }

    private static XElement Shape(string name, params (string Name, object Value)[] attributes) =>
        new(Svg + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    private static XElement Line(int x1, int y1, int x2, int y2, string color) =>
        Shape("line", ("x1", x1), ("y1", y1), ("x2", x2), ("y2", y2), ("stroke", color));

    private static XElement Text(string words, int x, int y, string color, string anchor)
    {
        var text = Shape("text", ("x", x), ("y", y), ("fill", color), ("stroke", "none"), ("text-anchor", anchor));
        text.Value = words;
        return text;
    }

    private int X(double minute) => (int)double.Lerp(Left, Right, minute / minutes);

    /// <summary>
    /// Runs from Bottom to Top because SVG counts y downwards. With powers from 2 to 4, a rate of
    /// 1,000 lands halfway, at 234.
    /// </summary>
    private int Y(double coins) =>
        (int)double.Lerp(Bottom, Top, (Math.Log10(Math.Max(1, coins)) - lowestPower) / (highestPower - lowestPower));

    private IEnumerable<XElement> Axes()
    {
        for (var power = lowestPower; power <= highestPower; power++)
        {
            var coins = Math.Pow(10, power);
            yield return Line(Left, Y(coins), Right, Y(coins), Rule);
            yield return Text(CurrencyData.ConvertedCurrency(CurrencyData.Truncate(coins)), Left - 8, Y(coins) + 4, Ink, "end");
        }

        // Doubles until the whole-number quotient is at most 10: 400 minutes go from 15 through 30
        // to 60, with labels from 0 to 360.
        var tick = 15;
        while (minutes / tick > MostTicks)
            tick *= 2;
        for (var minute = 0; minute <= minutes; minute += tick)
            yield return Text($"{minute}", X(minute), Bottom + 18, Ink, "middle");
    }

    // Each caption hangs lower than the one before, since the early ones lie close together.
    private IEnumerable<XElement> Milestones(IReadOnlyDictionary<string, int> milestones)
    {
        // Rows are numbered after the filter, so a milestone left out leaves no gap between
        // captions.
        foreach (var (row, (name, second)) in milestones.Where(milestone => Captions.ContainsKey(milestone.Key)).Index())
        {
            var (x, y) = (X(second / 60.0), Top + 6 + (row * 18));
            yield return Line(x, y, x, Bottom, MilestoneColor);
            yield return Text(Captions[name], x + 5, y + 10, MilestoneColor, "start");
        }
    }

    private XElement Curve(Func<LedgerPage, long> rate, string color) => Shape(
        "polyline",
        ("points", string.Join(' ', pages.Select(page => $"{X(page.Minute)},{Y(rate(page))}"))),
        ("fill", "none"),
        ("stroke", color),
        ("stroke-width", 3),
        ("stroke-linejoin", "round"));
}
