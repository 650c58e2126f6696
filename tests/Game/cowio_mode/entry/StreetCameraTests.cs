/*
 * Drags from an interface button out onto the street and checks that panning starts once the
 * pointer has left the button, with the grabbed ground staying under the pointer.
 */
namespace Clovendale.Tests;

public sealed class StreetCameraTests : StreetTest
{
    private CowIOCameraController Rig => Game.Scene.Find<CowIOCameraController>();

    [Fact]
    public void ADragThatBeginsOnAButtonPansOnceItLeavesTheInterface()
    {
        StartOwning(levels: [1], cows: []);
        Game.EnterStreet();
        var button = Game.See().Buttons.First(seen => seen.Name == "Dairy");
        var (middle, home) = (Screen.Size / 2, Rig.Node.Position);

        // Held on the button the view stays put; dragged out onto the street the ground follows the pointer.
        Game.MoveTo(button.Point);
        Game.SetButton(down: true);
        Game.Step();
        Assert.Equal(home, Rig.Node.Position);
        Game.MoveTo(middle);
        Game.Step();
        // The ground point is taken where the ray through the pointer meets height 0, after the
        // pointer has left the button and before the pan that is measured.
        var grabbed = Rig.Cam.ScreenToRay(Sight.FromTopLeft(middle)).Meet(new Plane(Vector3.UnitY, 0))!.Value;
        Game.MoveTo(middle + new Vector2(120, 60));
        Game.Step();
        Game.SetButton(down: false);
        Game.Step();

        Assert.NotEqual(home, Rig.Node.Position);
        Assert.True(Vector2.Distance(Game.PointOf(grabbed), middle + new Vector2(120, 60)) < 1);
        // Letting go away from Dairy must not count as pressing it, so the street stays the
        // current mode.
        Assert.Equal(ModeType.CowIo, Game.Scene.Find<ModeSwitchControllerScript>().CurrentModeType);
    }
}
