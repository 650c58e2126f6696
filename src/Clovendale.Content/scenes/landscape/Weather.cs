namespace Clovendale.Content;

/// <summary>The light of each land, and what drifts through its air wherever the camera goes.</summary>
public static class Weather
{
    private static readonly ParticleStyle Snowfall = new()
    {
        Rate = 42,
        Lifetime = 7,
        Velocity = new Vector3(0.7f, -2.2f, 0),
        Scatter = new Vector3(0.6f, 0.4f, 0.6f),
        Area = new Vector3(52, 2, 52),
        Size = 0.3f,
    };

    private static readonly ParticleStyle LeafFall = Snowfall with
    {
        Rate = 12,
        Velocity = new Vector3(2.4f, -2, -0.6f),
        Size = 0.55f,
        Spin = 160,
    };

    public static void Build(WorldStage stage, Node cameraRig)
    {
        var (air, look) = (stage.Scene.Atmosphere, stage.Look);
        if (look.Land is Land.Highland or Land.Oasis)
        {
            // The meadow's blue sky would turn the shadows on yellow ground green.
            (air.SkyLight, air.SunLight) = (new Color(0.7f, 0.67f, 0.82f), new Color(0.37f, 0.37f, 0.19f));
            air.FogColor = Color.Hex(0xFBEBD0);
        }

        var falling = look.Land switch
        {
            Land.Highland => new ParticleEmitter(LeafFall)
            {
                Mesh = HarvestModels.Chip,
                Colors = [look.Foliage, Paints.Red, Paints.Gold],
            },
            Land.Snow => new ParticleEmitter(Snowfall) { Mesh = StandModels.Speck },
            _ => null,
        };
        if (falling is null)
            return;

        // It starts on the camera's line of sight, so that it falls through the picture.
        falling.LocalPosition = Vector3.Transform(new Vector3(0, 15, -7), Rotations.Euler(0, FarmMap.CameraYaw, 0));
        cameraRig.Add(falling);
    }
}
