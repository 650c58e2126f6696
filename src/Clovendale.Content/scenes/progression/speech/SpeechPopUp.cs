/*
 * Builds the speech pop-up and returns the DialogPanelScript through which other code makes the
 * guide speak. The scripts for the panel and the typing sit on an outer node that stays active,
 * while the canvas under it starts inactive. The typing script is shared: the panel script is
 * given it for the lines, and Chatter reads it to move the guide's mouth. The layout depends on
 * whether the window is upright or wide, and is set in OnShape.
 */
namespace Clovendale.Content;

/// <summary>The pop-up in which the guide speaks, low in the window so that the farm stays in view.</summary>
public static class SpeechPopUp
{
    public const string NextName = "Next";

    /// <summary>Two steps a letter.</summary>
    public const float SecondsPerLetter = 2 * Clock.UnscaledDeltaTime;

    private static readonly Vector2 PortraitSize = new(320, 352);

    public static DialogPanelScript Build(WorldStage stage)
    {
        var node = stage.Root.Add(new Node("Speech"));
        var typing = node.Attach(new TypingTextScript { TypingTextSpeed = SecondsPerLetter });
        var name = Caption("", Theme.Heading(38, Hue.Blue.Lip));
        var line = new Label("", Theme.Body(40)) { Stretch = Axes.Both, Wraps = true, Align = Anchors.TopLeft };
        var next = new LipButton(NextName, "Next", Hue.Green) { Size = new Vector2(200, 88) }
            .Pinned(Anchors.BottomRight, -26, 28);
        var nameplate = Ribbon(name, Hue.Blue, new Vector2(230, 78));
        var portrait = new Picture(Rosie.Smiling) { Size = PortraitSize, Floats = true };
        var bubble = new Widget { Stretch = Axes.Both, Children = [line, nameplate, next] }.On(Panels.Plaque);
        var panel = new Widget("Speech") { Anchor = Anchors.Bottom, ShrinksToFit = true, Children = [portrait, bubble] };
        // The right or bottom padding keeps the text off the Next button. In a wide window the
        // button takes 26 + 200 = 226 from the right, and the padding of 250 leaves 24 more; in an
        // upright one the text stops 110 above the bottom instead.
        panel.OnShape = upright =>
        {
            panel.Size = upright ? new Vector2(1040, 320) : new Vector2(1340, 196);
            panel.Margin = new Edges(20, 0, 20, 14);
            bubble.Padding = new Edges(48, upright ? 58 : 48, upright ? 48 : 250, upright ? 110 : 30);
            // Raises the portrait by 352 - 24 = 328, so that only its lowest 24 reach into the
            // panel. The bubble comes after it among the children and covers that strip.
            portrait.Pinned(Anchors.TopLeft, upright ? 0 : 10, PortraitSize.Y - 24);
            nameplate.Pinned(Anchors.TopLeft, 320, 40);
        };

        // A press anywhere does what the button does.
        var anywhere = new Button("Speech") { Stretch = Axes.Both, ShowsFeedback = false };
        var backdrop = new Picture { Stretch = Axes.Both, Color = Theme.Backdrop };
        // The full-size button comes before the panel, so the panel and its Next button lie above
        // it.
        var group = new Widget { Stretch = Axes.Both, Children = [anywhere, panel] };
        var canvas = node.Add(new Canvas("Speech") { Order = CanvasOrder.Speech, Active = false, Children = [backdrop, group] });
        var script = node.Attach(new DialogPanelScript
        {
            Parts = new DialogParts(canvas, backdrop, group),
            FadeValue = 0.12f,
            FirstLineDelay = 0.3f,
            DialogPanel = panel,
            NameText = name,
            DescriptionText = line,
            typingTextScript = typing,
        });
        anywhere.Clicked = next.Clicked = script.NextButtonClick;
        portrait.Attach(new Chatter(portrait, typing));
        return script;
    }

    /// <summary>Has the portrait pop up, talk while her line is typed, and blink.</summary>
    private sealed class Chatter(Picture portrait, TypingTextScript typing) : Script
    {
        /// <summary>
        /// Stops a move that may still be running, so that two do not pull at the panel at once.
        /// The panel then starts 90 below its place and rises in 0.35 seconds, going slightly past
        /// it before it settles.
        /// </summary>
        protected override void OnEnable()
        {
            var panel = portrait.Parent!;
            panel.StopTweens();
            panel.LocalPosition = new Vector3(0, -90, 0);
            panel.LocalMoveTo(Vector3.Zero, 0.35f).Eased(Ease.OutBack);
        }

        protected override void OnUpdate()
        {
            // Unscaled time keeps the face moving while the game's time is stopped. Talking is
            // tested first and takes 0.12 of every 0.24 seconds while a line is typed; the rest
            // falls through to the blink, 0.16 of every 3.1 seconds. At 6.3 the first remainder is
            // 0.06, so she talks if typing; if not, the second is 0.1 and she beams.
            var time = Clock.UnscaledTime;
            portrait.Sprite = typing.IsTyping && time % 0.24 < 0.12 ? Rosie.Talking
                : time % 3.1 < 0.16 ? Rosie.Beaming
                : Rosie.Smiling;
        }
    }
}
