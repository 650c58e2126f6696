namespace Clovendale.Content;

/// <summary>
/// What every yard shows before and while it is bought. The nodes lie at their places on the map, and the caller adds
/// them to the farm.
/// </summary>
public static class Plots
{
    /// <summary>The template of a next-to-buy sign, in the dashed outline of what will stand there.</summary>
    public static Func<Node> Sign(WorldLook look, float width, float length, float scale = 1)
    {
        var (post, outline) = (SiteProps.PlusSign(look), SiteProps.Dashes(look.Marking, width, length));
        return () => new Node("NextBuySign")
        {
            Children =
            [
                new Model(outline) { CastsShadow = false },
                new Model(post) { CastsShadow = false, Components = [new Beckoning(scale)] },
            ],
        };
    }

    /// <summary>A tidy unbought plot: a staked lawn, with two beds of a crop where there is room.</summary>
    public static Node Fallow(WorldStage stage, Plot plot, Crop crop = Crop.Lavender)
    {
        var bedLength = (plot.Length / 2) - 2.9f;
        var mesh = MeshBuilder.Build(m =>
        {
            m.StakedLawn(stage.Look, plot.Width, plot.Length);
            if (bedLength < 3.5f || plot.Width < 7)
                return;
            var bed = CropFields.Field(stage.Look, crop, plot.Width - 2, bedLength, fenced: false);
            m.Repeat(2, new(0, 0, plot.Length - bedLength - 2), _ => m.Add(bed));
        });
        return new Model(mesh) { Name = "Fallow", LocalPosition = plot.Center };
    }

    /// <summary>A building site, with the name of what is to come over it, and any notes after that.</summary>
    public static Node Site(WorldStage stage, Plot plot, string title, params Widget[] notes) =>
        new Model(SiteProps.BuildingSite(stage.Look, plot.Width, plot.Length))
        {
            Name = title,
            LocalPosition = plot.Center,
            Children = [Banner(new Vector3(0, 7.4f, 0), [new Label(title, Theme.Title(44)) { Fit = Axes.Both }, .. notes])],
        };

    /// <summary>A plaque that hangs over the farm, with some widgets side by side.</summary>
    public static WorldCanvas Banner(Vector3 place, params Widget[] content) =>
        Banner(place, Panels.Plaque, new Edges(24, 12, 28, 20), spacing: 8, content);

    /// <summary>The same on another panel.</summary>
    public static WorldCanvas Banner(Vector3 place, Sprite panel, Edges padding, float spacing, Widget[] content) => new("Banner")
    {
        LocalPosition = place,
        ScaleRange = Theme.Legible,
        Fit = Axes.Both,
        Children =
        [
            new Stack { Horizontal = true, Fit = Axes.Both, Spacing = spacing, Padding = padding, Children = content }.On(panel),
        ],
    };

    /// <summary>The ground on which a tap opens an area's upgrades. It is flat, so whatever stands on it comes first.</summary>
    public static Node TapArea(Plot plot, int areaId) => new("TapArea")
    {
        LocalPosition = plot.Center,
        Components =
        [
            new BoxCollider
            {
                Size = new Vector3(plot.Width, 0.2f, plot.Length),
                Layer = Layers.Tappable,
                IsTrigger = true,
            },
            new UpgradeAreaScript { UpgradeAreaID = areaId },
        ],
    };

    /// <summary>Makes a node spring up whenever it is switched on. Keep waypoints out of it, as it is scaled.</summary>
    public static T PopsIn<T>(this T node)
        where T : Node => node.With(own => own.Attach(new PopInScript()));

    /// <summary>Hides another node for as long as this one is there.</summary>
    public static T Replaces<T>(this T node, Node other)
        where T : Node => node.With(own => own.Attach(new Replacing(other)));

    private sealed class Replacing(Node other) : Component
    {
        protected override void OnEnable() => other.Active = false;

        protected override void OnDisable() => other.Active = true;
    }

    /// <summary>Keeps a sign facing the player, however its slot is turned, and gently bouncing.</summary>
    private sealed class Beckoning(float scale) : Script
    {
        protected override void OnUpdate()
        {
            var stretch = 0.05f * (float)Math.Sin(Clock.UnscaledTime * 4);
            Node.Rotation = Rotations.Euler(0, FarmMap.CameraYaw + 180, 0);
            Node.LocalScale = new Vector3(1 - stretch, 1 + stretch, 1) * scale;
        }
    }
}
