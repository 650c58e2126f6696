namespace Clovendale.Content;

/// <summary>The frame of the HUD: balances along the top, buttons down the sides and along the bottom.</summary>
public sealed class Hud : Canvas
{
    private const float Edge = 22;

    public Hud()
        : base("Hud")
    {
        Order = CanvasOrder.Hud;
        Corner = new HudStrip { Horizontal = true, Anchor = Anchors.TopRight, Margin = new Edges(Edge) };
        LeftSide = new HudStrip { Anchor = Anchors.TopLeft };
        RightSide = new HudStrip { Anchor = Anchors.TopRight };
        Bottom = new HudStrip { Horizontal = true, Anchor = Anchors.Bottom, Margin = new Edges(Edge, 30), ShrinksToFit = true };
        Idle = Add(new Widget("Idle") { Stretch = Axes.Both, Children = [LeftSide, RightSide, Bottom] });
        Add(Corner);
        OnShape = upright => LeftSide.Margin = RightSide.Margin = new Edges(Edge, TopHeight(upright), Edge, 0);
    }

    /// <summary>Everything that only the idle mode shows.</summary>
    public Widget Idle { get; }

    /// <summary>The top right corner, in every mode.</summary>
    public HudStrip Corner { get; }

    /// <summary>Daily reward, wheel, tasks and statistics.</summary>
    public HudStrip LeftSide { get; }

    /// <summary>Boosts and offers.</summary>
    public HudStrip RightSide { get; }

    /// <summary>Upgrades, merge, shop and the modes.</summary>
    public HudStrip Bottom { get; }

    /// <summary>The room that the balances and the level take along the top, in every mode.</summary>
    public static float TopHeight(bool upright) => upright ? 270 : 180;
}
