/*
 * Builds a self-contained scene around the centre of the feed yard: six wandering cows, a fence,
 * scattered plants and a camera. One Dice serves cows and plants in turn, so an extra draw for a
 * cow changes all the plants after it.
 */
namespace Clovendale.Content;

/// <summary>A fenced meadow with a few grazing cows, and the camera that looks at it.</summary>
public static class Pasture
{
    public static void Build(WorldStage stage)
    {
        var yard = stage.Farm.Add(new Node("Pasture") { LocalPosition = FarmMap.FeedYard.Center });
        // Reaches 8 by 4.5 from the centre, inside the fence at 10 by 7. The cows start within it,
        // at X from -8 to 7.
        var range = yard.Attach(new BoxCollider { Size = new Vector3(16, 0, 9), IsTrigger = true });
        var dice = new Dice(3);
        for (var i = 0; i < 6; i++)
        {
            var cow = yard.Add(new Figure(Cow.Levels[i % 3]) { LocalPosition = new Vector3((3 * i) - 8, 0, dice.Range(-4f, 4f)) });
            var walk = cow.Attach(new RandomMovementScript { Anim = cow.Attach(new AnimationScript { Anim = cow.Animator }) });
            walk.SetData(movespeed: 2, rotatespeed: 4);
            walk.SetData(range);
        }

        Vector3[] corners = [new(-10, 0, -7), new(10, 0, -7), new(10, 0, 7), new(-10, 0, 7), new(-10, 0, -7)];
        stage.Scenery.Add(MeshBuilder.Build(m => m.Fence(stage.Look.Trim, corners)), yard.Position);
        for (var i = 0; i < 160; i++)
        {
            var place = new Vector3(dice.Range(-26f, 26f), 0, dice.Range(-22f, 22f));
            // Trees, bushes and rocks grow only here; a place such as (0, -20) gets flowers or a
            // tuft.
            var outside = MathF.Abs(place.X) > 13 || place.Z > 10;
            Mesh[] choices = outside
                ? [.. stage.Plants.Trees, stage.Plants.Bush, stage.Plants.Rock, .. stage.Plants.Flowers, stage.Plants.Tuft]
                : [.. stage.Plants.Flowers, stage.Plants.Tuft];
            stage.Scenery.Add(dice.Pick(choices), yard.Position + place, dice.Range(0f, 360f), dice.Range(0.8f, 1.2f));
        }

        var camera = yard.Add(new Camera { LocalEuler = new Vector3(FarmMap.CameraPitch, FarmMap.CameraYaw, 0) });
        // Needs the rotation set above, and backs away along the line of sight so that the yard's
        // centre stays in mid-view.
        camera.LocalPosition = camera.Forward * -100;
    }
}
