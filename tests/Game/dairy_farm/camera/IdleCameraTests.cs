/*
 * Drives the farm's camera by pointer, wheel, button and scripted flight, and checks where its rig
 * ends up. Presses are told from drags by distance, pans and zooms stop at limits, and flights run
 * their callbacks in order. The tests start on a farm without cows and read the rig's position and
 * the camera's size directly.
 */
namespace Clovendale.Tests;

public sealed class IdleCameraTests : DairyTest
{
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// xUnit creates a new instance for each test case, so every case begins on a fresh farm.
    /// </summary>
    public IdleCameraTests() => StartFarm(cows: 0);

    /// <summary>
    /// Found on first use and then kept, which holds because no test here restarts the scene.
    /// </summary>
    private CameraController Rig => field ??= Game.Scene.Find<CameraController>();

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void APressThatMovesLessThanTenPixelsOpensTheAreaEvenWhileFrozen(int pixels, bool opens)
    {
        CameraScript.CameraMovementStop!(true);
        var home = Rig.Node.Position;

        // At 9 pixels the gesture counts as a press and opens the panel, at 10 as a drag. With
        // movement stopped, the rig must stay home in both cases.
        Game.Drag(Middle, Middle + new Vector2(pixels, 0), 0.1);

        Assert.Equal((opens, home), (PopUpPanelScript.Instance.upgradePanelScript.PanelOpenCheck, Rig.Node.Position));
    }

    [Fact]
    public void TheGroundFollowsThePointerWithinTheLimitsAndTheButtonFliesHome()
    {
        var (home, size) = (Rig.Node.Position, Rig.Cam.Size);
        Game.Drag(Middle, Middle + new Vector2(200, 100), 0.1);
        Assert.True(Vector2.Distance(Game.PointOf(home), Middle + new Vector2(200, 100)) < 1);

        // Twelve drags of 300 pixels would carry the rig past the eastern limit, so it must rest
        // exactly on it.
        for (var i = 0; i < 12; i++)
            Game.Drag(Middle, Middle + new Vector2(-300, 100), 0.1);
        Assert.Equal(FarmMap.CameraRange.East, Rig.Node.Position.X);
        // A hundred notches overshoot the zoom in both directions, which stops at size 10 going in
        // and 25 going out.
        Game.Wheel(Middle, 100);
        Assert.Equal(10, Rig.Cam.Size);
        Game.Wheel(Middle, -100);
        Assert.Equal(25, Rig.Cam.Size);

        // The flight home restores the zoom as well as the position and leaves the camera free to
        // move again.
        Game.Press("GoToCenter", thenWait: 2);
        Assert.True(Vector3.Distance(home, Rig.Node.Position) < 0.1f);
        Assert.Equal((size, false), (Rig.Cam.Size, Rig.CameraMovementStopCheck));
    }

    [Fact]
    public void EveryCallbackRunsOnceEvenWhenItsFlightIsReplaced()
    {
        List<string> calls = [];
        var (near, far) = (Ways.Point(FarmMap.Bridge), Ways.Point(FarmMap.Market.Center));

        CameraScript.SetTarget!(near, () => calls.Add("replaced"));
        Game.Wait(0.1);
        CameraScript.SetTarget(far, () =>
        {
            calls.Add("arrived");
            CameraScript.SetTarget(near, () => calls.Add("chained"));
        });
        // A tap in mid-flight must not open an area. At this point the callback of the replaced
        // flight has not run either; it comes later, ahead of "arrived".
        Game.Tap(Middle);
        Assert.Empty(calls);
        // Long enough for the flight to the market and for the chained one that its callback
        // starts.
        Game.Wait(6);

        Assert.Equal(["replaced", "arrived", "chained"], calls);
        Assert.False(PopUpPanelScript.Instance.AnyPanelOpenCheck());
    }

    [Fact]
    public void TheCameraIsOnAgainAfterADialogClosedWhileItsRigWasParked()
    {
        Game.Press("Settings");
        Assert.False(Rig.Cam.IsLive);

        // The dialog closes while the rig is inactive; the camera must still be switched on, which
        // shows once the rig is active again.
        Rig.Node.Active = false;
        Game.Press("Close");
        Rig.Node.Active = true;

        Assert.True(Rig.Cam.IsLive);
    }
}
