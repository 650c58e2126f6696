/*
 * Builds the field's screen controls, which start inactive and are shown by the scripts that
 * receive them. FieldView.Build passes the stick, its hint and the mode button on to the scripts
 * that run the switch, and its flight camera turns the letterbox on and off. The builders wire
 * widgets to scripts but keep no state of their own, so each call makes a new set.
 */
namespace Clovendale.Content;

/// <summary>What the field puts on screen: the joystick and its hint, the mode button, and the fade between views.</summary>
public static class FieldControls
{
    public const string ModeButtonName = "ModeSwitch";

    private static readonly Sprite StickRing = Sprite.Icon(s =>
        s.Circle(50, 50, 47, Theme.Outline.WithAlpha(0.22f), Color.White.WithAlpha(0.85f), 4));

    /// <summary>
    /// The hint and the ring are children of the stick, so they can be seen only while the stick
    /// itself is active. The canvas stays active and just the stick is switched.
    /// </summary>
    public static (Joystick Stick, Node Hint) Steering(WorldStage stage)
    {
        var knob = new Picture(Panels.Round(Hue.Gold)) { Size = new Vector2(104) };
        var ring = new Picture(StickRing) { Size = new Vector2(210), Active = false, Children = [knob] };
        var hint = new Widget("MovementHint")
        {
            Active = false,
            Size = new Vector2(720, 620),
            Offset = new Vector2(0, 20),
            Children =
            [
                new Picture(Sprite.Drawing(200, 90, s => s.Line(
                    "M100 45 C130 5 190 5 190 45 C190 85 130 85 100 45 C70 5 10 5 10 45 C10 85 70 85 100 45",
                    Hue.Gold.Bottom,
                    9)))
                {
                    // The drawing is stretched about 1.65 times across and 1.67 down. Its curve
                    // reaches 90 to each side and 30 up and down, so on screen about 148 and 50,
                    // the same reach that Looping gives the hand. A change of size or path needs
                    // new numbers there.
                    Size = new Vector2(330, 150),
                    Anchor = Anchors.Bottom,
                    Margin = new Edges(0, 60),
                    Children = [new Picture(Icons.Hand) { Size = new Vector2(120), Components = [new Looping()] }],
                },
                Line("Drag to walk, or use WASD", Theme.Heading(48)).Pinned(Anchors.Top, y: -70),
            ],
        };
        var stick = new Joystick("Joystick")
        {
            Stretch = Axes.Both,
            Active = false,
            Ring = ring,
            Knob = knob,
            Children = [hint, ring],
        };
        stage.Root.Add(new Canvas("Steering") { Order = CanvasOrder.Joystick, Children = [stick] });
        return (stick, hint);
    }

    public static GameModeSwitchButtonScript ModeButton(WorldStage stage)
    {
        var button = stage.Hud.Bottom.Place(
            5,
            new HudButton(ModeButtonName, "Arcade", Sprite.Of(FieldHands.Farmer.Mesh, yaw: 165, pitch: 8))
            {
                Active = false,
            });
        // The barn takes the size, offset and sibling index of the button's own icon, so the
        // script can swap the two pictures in one spot. The farmer's picture shows first.
        var farm = button.Add(new Picture(Sprite.Of(FarmBuildings.Barn(stage.Look)))
        {
            Size = button.Icon.Size,
            Offset = button.Icon.Offset,
            Active = false,
        });
        farm.SiblingIndex = button.Icon.SiblingIndex;
        var bar = new Bar(Hue.Green, height: 40);
        // A slider used as a gauge: it cannot be dragged and lets the pointer through, so a tap on
        // it still reaches the button.
        var load = new Slider("Load")
        {
            FillBar = bar.Fill,
            Interactable = false,
            IgnoresPointer = true,
            Active = false,
            Size = new Vector2(150, 40),
            Children = [bar],
        };
        var bubble = new Widget
        {
            Size = new Vector2(250, 76),
            Padding = new Edges(16, 4, 16, 12),
            Children = [Caption("Grass needed!", Theme.Title(30))],
        };
        // StorageSlider and StorageObject are the same node, once as the value to fill and once as
        // the thing to show or hide.
        var script = button.Attach(new GameModeSwitchButtonScript
        {
            ModeNameText = button.Caption,
            GrassFarmSprite = button.Icon,
            IdleSprite = farm,
            StorageSlider = button.Add(load.Pinned(Anchors.Top, y: 46)),
            StorageObject = load,
            ValueShowText = bar.Caption,
            GrassRequiredText = button.Add(bubble.On(Panels.Plaque).Pinned(Anchors.Top, y: 128)),
        });
        // Wired last, because the script needs the button's parts and the button needs the
        // script's method.
        button.Clicked = script.ModeSwitchFunction;
        return script;
    }

    public static FadePanelScript Fade(WorldStage stage)
    {
        // Blocks the pointer over the whole screen, so nothing beneath can be tapped during a
        // fade.
        var cover = new Picture { Stretch = Axes.Both, Color = Theme.Cream, BlocksPointer = true };
        var canvas = stage.Root.Add(new Canvas("ViewFade")
        {
            Order = CanvasOrder.Fade,
            CoversInset = true,
            Active = false,
            Children = [cover],
        });
        // The script sits on the managers and not on the canvas it controls, so switching the
        // canvas off does not take the script with it.
        return stage.Managers.Attach(new FadePanelScript { CanvasObject = canvas, PanelImage = cover });
    }

    /// <summary>Dark bars for a camera flight, which keep every button out of reach meanwhile.</summary>
    public static Canvas Letterbox() => new("Letterbox")
    {
        Order = CanvasOrder.Tutorial,
        CoversInset = true,
        BlocksPointer = true,
        Active = false,
        Children =
        [
            .. ((Vector2[])[Anchors.Top, Anchors.Bottom]).Select(edge =>
                new Picture { Stretch = Axes.X, Size = new Vector2(0, 130), Anchor = edge, Color = Theme.Outline }),
        ],
    };

    /// <summary>Draws the hand round a figure of eight.</summary>
    private sealed class Looping : Script
    {
        protected override void OnUpdate()
        {
            // Sine across and double-angle sine up and down trace a figure of eight, one lap in
            // Tau / 3, about 2.1 seconds. The angle is wrapped before the cast, so it stays small
            // however long the game runs. Unscaled time keeps the hand moving while game time is
            // slowed or stopped.
            var angle = (float)(Clock.UnscaledTime * 3 % Math.Tau);
            Node.LocalPosition = new Vector3((148 * MathF.Sin(angle)) + 12, (50 * MathF.Sin(2 * angle)) - 54, 0);
        }
    }
}
