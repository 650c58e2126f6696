/*
 * Drives widgets as a player would, with pointer, wheel and keys, and reads the outcome from the
 * widgets or from the click counter. Show puts a widget on a canvas in a new scene and has to come
 * before any input. Input given to the host takes effect when the game steps. Only the test of a
 * missing letter needs no scene, since it draws a text block straight onto a bitmap.
 */
using SkiaSharp;
using static Clovendale.Content.Kit;

namespace Clovendale.Tests;

public sealed class InterfaceTests : GameTest
{
    private int clicks;

    [Fact]
    public void ClicksThatAllArriveBetweenTwoStepsAreAllCounted()
    {
        Show(new LipButton("Buy", "Buy", Hue.Green, () => clicks++));
        Game.MoveTo(DriverOptions.Wide / 2);
        // Even turns press and odd ones release, so ten full clicks are queued before the game
        // takes a step.
        for (var i = 0; i < 20; i++)
            Game.Host.Input.SetButton(i % 2 == 0);
        Game.Wait(0.5);
        Assert.Equal(10, clicks);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndHidesWhatIsClipped()
    {
        var list = ScrollList(
            "List",
            [.. Enumerable.Range(0, 20).Select(i => new LipButton($"Row{i}", "", Hue.Green, () => clicks++))]);
        Show(new Widget { Size = new Vector2(400), Children = [list] });
        Assert.DoesNotContain(Game.See().Buttons, button => button.Name == "Row19");

        // The drag starts on the rows, yet it must count as scrolling and not as a click.
        Game.Drag(new Vector2(640, 400), new Vector2(640, 300), 0.3);
        Assert.Equal(150, list.Distance, 1f);
        // This turns the wheel far past the end, where the list must stop at progress 1. Row19 is
        // then in view, and its press is the one click counted.
        Game.Wheel(new Vector2(640, 360), -50);
        Game.Press("Row19");

        Assert.Equal((1, 1), (clicks, list.Progress));
    }

    [Fact]
    public void TextShrinksToFitAndOwnsUpWhenItCannot()
    {
        var label = new Label("Hungry cows give no milk", Theme.Body(40)) { Size = new Vector2(300, 50) };
        Show(label);
        Assert.Empty(Sight.Flaws(Game.Scene));
        // The first text fits once shrunk; the longer one does not, so shrinking has a limit, and
        // passing it is reported as one flaw.
        label.Text += ", and no butter either";
        Assert.Single(Sight.Flaws(Game.Scene));
    }

    [Fact]
    public void LettersThatOurFaceLacksAreDrawnInAFaceOfTheSystems()
    {
        var block = new TextBlock(new TextRequest("ქ", Theme.Body(60), new Vector2(80, 80), Anchors.Center, Wraps: false));
        using var bitmap = new SKBitmap(80, 80);
        using var canvas = new SKCanvas(bitmap);

        block.Draw(new Sketch(canvas));

        Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
    }

    [Fact]
    public void AFieldTakesTypingWithinItsLength()
    {
        var label = Caption("", Theme.Body());
        var field = new TextField("Name") { Size = new Vector2(400, 80), Label = label, Children = [label], MaxLength = 4 };
        Show(field);
        Game.Press("Name");
        // The backspace removes the whole cow, though it is two UTF-16 units, and the tab is
        // dropped. Then b, c and d fill the four places, so e and f are refused, and the line
        // break is not kept.
        Game.Type("a🐄\b\tbcdef\n");
        Assert.Equal(("abcd", "abcd"), (field.Text, label.Text));
    }

    [Fact]
    public void TheJoystickFollowsDragsAndKeys()
    {
        var knob = new Widget();
        var ring = new Widget { Size = new Vector2(200), Children = [knob] };
        var stick = new Joystick("Stick") { Stretch = Axes.Both, Ring = ring, Knob = knob, Children = [ring] };
        Show(stick);

        Game.MoveTo(new Vector2(300, 300));
        Game.SetButton(down: true);
        // Pointer positions count Y downwards and the stick counts it upwards, so going from 300
        // to 100 gives (0, 1), cut to length 1.
        Game.MoveTo(new Vector2(300, 100));
        Game.Step();
        Assert.InRange(Vector2.Distance(Vector2.UnitY, stick.Direction), 0, 0.001f);

        // The drag is let go first, so that nothing of it is left in the direction that the key
        // gives.
        Game.SetButton(down: false);
        Game.Host.Input.SetKey(Key.Left, down: true);
        Game.Step();
        Assert.Equal(-Vector2.UnitX, stick.Direction);
    }

    private void Show(Widget widget) => StartScene(root => root.Add(new Canvas { Children = [widget] }));
}
