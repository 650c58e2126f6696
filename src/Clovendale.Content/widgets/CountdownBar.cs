namespace Clovendale.Content;

/// <summary>The small bar that hangs over a piece of work in the world while it lasts.</summary>
public static class CountdownBar
{
    private const float Height = 34;
    private const float Rim = 4.5f;

    private static readonly Sprite Track = Sprite.Panel((s, size) =>
    {
        s.Box(0, 0, size.X, size.Y, Height, Theme.Paper);
        s.Box(Rim, Rim, size.X - (2 * Rim), size.Y - (2 * Rim), Height, Theme.Track);
    });

    /// <summary>Hangs a bar on the node whose script is called back, and attaches the filler there.</summary>
    /// <param name="owner">The node with the <see cref="IntractWithImageBarFiller"/>.</param>
    /// <param name="place">Where the bar hangs, in the owner's space.</param>
    /// <param name="hue">Its colour; green without one.</param>
    /// <param name="width">Its width in units of the world.</param>
    public static BarFillerScript Build(Node owner, Vector3 place, Hue? hue = null, float width = 2.2f)
    {
        var fill = new Picture(Panels.BarFill(hue ?? Hue.Green)) { Stretch = Axes.Both };
        var size = new Vector2(width * WorldCanvas.UnitsPerWorldUnit, Height);
        var canvas = owner.Add(new WorldCanvas("Countdown")
        {
            Active = false,
            LocalPosition = place,
            Fit = Axes.Both,
            Children = [new Picture(Track) { Size = size, Padding = new Edges(Rim), Children = [fill] }],
        });
        return owner.Attach(new BarFillerScript { MainCanvas = canvas, FillImage = fill });
    }
}
