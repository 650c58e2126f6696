namespace Clovendale.Lab;

/// <summary>A world's scene cleared for filming: no HUD, guide or offers, and a camera that the film steers.</summary>
internal sealed class FilmSet
{
    private readonly Stack buttons = new()
    {
        Horizontal = true,
        Spacing = 30,
        Fit = Axes.Both,
        Anchor = Anchors.Bottom,
        Margin = new Edges(0, 0, 0, 130),
    };

    public FilmSet(Scene scene)
    {
        Scene = scene;
        Props = scene.Root.Add(new Node("Props"));
        Overlay = scene.Root.Add(new Canvas("Film") { Order = CanvasOrder.Dialog, Children = [buttons] });

        // The camera leaves the player's rig, which the game goes on flying about.
        var idle = scene.Find<CameraController>();
        (Camera, Dolly) = (idle.Cam, Props.Add(new Node("Dolly") { Children = [.. idle.Node.Children] }));
        Script[] offStage =
        [
            idle, scene.Find<TutorialScript>(), scene.Find<NewOfflineEarningScript>(),
            scene.Find<RewardedVideoControllerScript>(),
        ];
        Array.ForEach(offStage, script => script.Enabled = false);

        // The HUD has to wake, because the farm reports to it, and is put away before the first picture.
        AtStart(() => (scene.Find<Hud>().Active, TutorialScript.Instance.AnyPanelOpen) = (false, true));
    }

    public Scene Scene { get; }

    public Node Props { get; }

    public Canvas Overlay { get; }

    public Camera Camera { get; }

    /// <summary>The point of the ground that the camera looks at.</summary>
    public Node Dolly { get; }

    public IReadOnlyList<Rig> Animals { get; } = Herd.Animal(StaticVariablesScript.FarmIndex);

    /// <summary>Puts the camera over a place, showing twice a size in height.</summary>
    public void Frame(Vector3 place, float size) => (Dolly.LocalPosition, Camera.Size) = (place, size);

    /// <summary>Does something in the first step, once the game's own scripts have set the scene up.</summary>
    public void AtStart(Action action) => Props.Attach(new Cue(action));

    public Node Mark(Vector3 place, float yaw = 0) =>
        Props.Add(new Node("Mark") { LocalPosition = place, LocalEuler = new Vector3(0, yaw, 0) });

    /// <summary>A big button along the bottom, under the picture of the upgrade that it buys.</summary>
    public LipButton BuyButton(string name, int area, int upgrade, int level = 0)
    {
        var world = StaticVariablesScript.FarmIndex;
        var picture = Kit.IconTile(Kit.Icon(Sprite.Of(() => UnitModels.Of(world, area, upgrade, level))), 190);
        var button = new LipButton(name, "Buy", Hue.Green) { Size = new Vector2(270, 110) };
        button.Add(picture.Pinned(Anchors.Top, y: 184));
        return buttons.Add(button.PopsIn());
    }

    private sealed class Cue(Action action) : Script
    {
        protected override void OnStart() => action();
    }
}
