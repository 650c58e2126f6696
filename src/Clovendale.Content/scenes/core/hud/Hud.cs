namespace Clovendale.Content;

/// <summary>The frame of the HUD: balances along the top, buttons down the sides and along the bottom.</summary>
public sealed class Hud : Canvas
{
    public const float Edge = 20;

    public Hud()
        : base("Hud")
    {
        Order = CanvasOrder.Hud;
        Corner = new HudStrip { Horizontal = true, Anchor = Anchors.TopRight, Margin = new Edges(Edge) };
        LeftSide = new HudStrip { Anchor = Anchors.TopLeft };
        RightSide = new HudStrip { Anchor = Anchors.TopRight };
        Bottom = BottomBar();
        Idle = Add(new Widget("Idle") { Stretch = Axes.Both, Children = [LeftSide, RightSide, Bottom] }.MakesWay());
        Add(Corner.MakesWay());
        OnResize = units => LeftSide.Margin = RightSide.Margin = new Edges(Edge, TopHeight(units), Edge, 0);
        OnShape = upright => Corner.Zoom = LeftSide.Zoom = RightSide.Zoom = ZoomFor(upright);
        Attach(new GivingWay(this));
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

    /// <summary>
    /// The dialogs that show a diamond balance of their own or would cut into the HUD's, which fades out under them in any
    /// window. Under any other, a balance fades only where a dialog lies over it.
    /// </summary>
    public List<Node> OverDiamonds { get; } = [];

    /// <summary>
    /// Whether the balances and the level lie in two rows, as they do in an upright window and in any other that is
    /// too narrow for one, given its size in units.
    /// </summary>
    public static bool StacksTop(Vector2 units) => units.X < TopBar.OneRowWidth;

    /// <summary>The room that the balances and the level take along the top, in every mode.</summary>
    public static float TopHeight(Vector2 units) => StacksTop(units) ? 270 : 152;

    /// <summary>An empty row of buttons for the bottom of any mode.</summary>
    public static HudStrip BottomBar() =>
        new HudStrip { Horizontal = true, Anchor = Anchors.Bottom, Margin = new Edges(Edge, 24), ShrinksToFit = true }
            .With(bar => bar.OnShape = upright => bar.Zoom = ZoomFor(upright));

    /// <summary>A wide window has more pixels to a unit, so its HUD can be smaller and leave more of the farm in view.</summary>
    public static float ZoomFor(bool upright) => upright ? 1 : 0.84f;
}
