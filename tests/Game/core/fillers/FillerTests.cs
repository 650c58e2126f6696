/*
 * Checks the two countdown fillers, one drawn as an image bar and one that scales a mesh. The
 * constructor puts a counting Owner on a node, the fillers are built on that same node, and each
 * finished run raises Owner.Calls. Game.Wait moves the game on, so the asserts look at the filler
 * both during and after a run.
 */
namespace Clovendale.Tests;

public sealed class FillerTests : GameTest
{
    private readonly Owner owner = new();

    public FillerTests() => StartScene(root => root.Add(new Node { Components = [owner] }));

    [Fact]
    public void ABarEmptiesHidesAndCallsBackForEachStart()
    {
        var bar = CountdownBar.Build(owner.Node, Vector3.UnitY);
        bar.FeedTimerStart();
        Assert.Equal(1, owner.Calls);

        // With 2 seconds to run, 1.5 seconds leave 1 - 1.5 / 2 = 0.25 of the bar. The count stays
        // at 1 until the bar is empty, then both starts are answered together, which makes 3.
        bar.SetData(2);
        bar.FeedTimerStart();
        bar.FeedTimerStart();
        Game.Wait(1.5);
        Assert.Equal(0.25, bar.FillImage.Fill, 0.02);
        Assert.Equal((1, true), (owner.Calls, bar.MainCanvas.Active));

        Game.Wait(0.6);
        Assert.Equal((3, false), (owner.Calls, bar.MainCanvas.Active));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AScaleFillerAlwaysEndsEvenAgainstAnotherRun(float seconds)
    {
        var filler = owner.Node.Attach(new ScaleFillerScript { FillerObject = new Node(), BarFillTime = seconds });
        filler.CountDownAnimation(Vector3.Zero, Vector3.One, scaleobjectdisablecheck: false);
        // The second run begins while the first is unfinished. Both must call back, and the later
        // one decides the final scale and hides the object.
        filler.CountDownAnimation(Vector3.One, Vector3.Zero, scaleobjectdisablecheck: true);
        Game.Wait(3);

        Assert.Equal((2, Vector3.Zero, false), (owner.Calls, filler.FillerObject.LocalScale, filler.FillerObject.Active));
    }

    private sealed class Owner : Script, IntractWithImageBarFiller, IntractWithMeshFiller
    {
        public int Calls { get; private set; }

        public void InteractImageBarFiller() => Calls++;

        public void InteractMeshFiller() => Calls++;
    }
}
