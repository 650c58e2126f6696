namespace Clovendale.Content;

/// <summary>The stage of the merge area: the units' own models on two podiums, and the window that shows them.</summary>
public sealed class MergeStage
{
    public const float Height = 500;

    private const float PodiumDistance = 2.75f;
    private const float PodiumHeight = 0.32f;
    private const float ViewHeight = 5.4f;

    /// <summary>A model faces the viewer at 180 degrees; the pair is turned a little towards each other.</summary>
    private const float TurnInwards = 42;

    /// <summary>The length and height that a recipe's largest unit is scaled to fit.</summary>
    private static readonly Vector2 UnitRoom = new(4, 3.1f);

    private static readonly ParticleStyle Confetti = new()
    {
        Burst = 34,
        Lifetime = 1.8f,
        Velocity = new Vector3(0, 220, 0),
        Scatter = new Vector3(1300, 800, 0),
        Drag = 2.6f,
        Gravity = 170,
        Size = 46,
        Spin = 200,
        FollowsEmitter = true,
    };

    public MergeStage(WorldStage stage, IReadOnlyList<MergeData> recipes)
    {
        Models = stage.Root.Add(new Node("Merge stage") { LocalPosition = FarmMap.Backstage })
            .Add(new Node("Models") { Active = false });
        var podium = Podium(stage.Look);
        var (left, right, middle) = (Place(-PodiumDistance), Place(PodiumDistance), Place(0));
        var (first, second) = (left.Add(new Node()), right.Add(new Node()));

        var rays = Flourishes.Rays(860);
        var resultName = new Label("", Theme.Heading(50)) { Size = new Vector2(800, 70), Offset = new Vector2(0, -182) };
        // The stage gives a jolt as the pair becomes one.
        var jolt = Models.Attach(new ShakeCameraScript { _time = 0.15f, _distance = 0.12f });
        var celebration = new Widget
        {
            Children = [rays, new ParticleEmitter(Confetti) { Sprite = ProgressIcons.Star }, resultName],
        };
        celebration.Attach(new Jolting(jolt));
        Script = new MergeAreaObjectScript
        {
            mergeAreaObject =
            [
                .. recipes.Select(recipe => new MergeAreaObject(
                    Cast(stage.World, recipe, first, 180 - TurnInwards, 1),
                    Cast(stage.World, recipe, second, 180 + TurnInwards, 1),
                    Cast(stage.World, recipe, middle, 150, 1.15f))),
            ],
            FinalItemAppearParticle = celebration,
            FinalItemNameText = resultName,
            BottomObject1 = left.Add(new Model(podium)),
            BottomObject2 = right.Add(new Model(podium)),
            ObjectMoveTargetPoint = middle,
            Item1 = first,
            Item2 = second,
        };

        RemoveButtons = [RemoveButton("Remove first", -1), RemoveButton("Remove second", 1)];
        var view = new ModelView
        {
            Stretch = Axes.Both,
            Subject = Models,
            ViewHeight = ViewHeight,
            Focus = new Vector3(0, 1.5f, 0),
            Pitch = 14,
        };
        Window = new Widget("Stage")
        {
            Active = false,
            Size = new Vector2(Dialog.WidestSize, Height),
            Padding = new Edges(26, 24, 26, 36),
            Children =
            [
                new Picture(ProgressIcons.Backcloth(stage.Look))
                {
                    Stretch = Axes.Both,
                    Clips = true,
                    Children = [celebration, view],
                },
                .. RemoveButtons,
            ],
        }.On(Panels.Frame);

        Node Place(float x) => Models.Add(new Node { LocalPosition = new Vector3(x, 0, 0) });
    }

    public MergeAreaObjectScript Script { get; }

    public Node Models { get; }

    public Widget Window { get; }

    public Button[] RemoveButtons { get; }

    private static Button RemoveButton(string name, int side) =>
        RoundButton(name, Icons.Close, Hue.Red, size: 68).Pinned(Anchors.Bottom, x: side * 410, y: 60);

    /// <summary>One hidden model for each level, each in a node of its own that the script may scale.</summary>
    private static Node[] Cast(int world, MergeData recipe, Node holder, float yaw, float scale)
    {
        Node[] models =
            [.. recipe.MergeItemData.Select((_, level) => UnitModels.Of(world, recipe.AreaID, recipe.UpgradeID, level))];
        var largest = models.SelectMany(model => model.FindAll<Model>())
            .Select(part => part.Mesh.Bounds.Transformed(part.WorldMatrix).Size)
            .Aggregate(Vector3.Max);
        var fit = scale * MathF.Min(UnitRoom.Y / largest.Y, UnitRoom.X / MathF.Max(largest.X, largest.Z));
        return
        [
            .. models.Select(model => holder.Add(new Node
            {
                Active = false,
                LocalEuler = new Vector3(0, yaw, 0),
                Children = [model.With(own => own.LocalScale *= fit)],
            })),
        ];
    }

    /// <summary>Shakes the models whenever the celebration comes on, about the stage's middle where they belong.</summary>
    private sealed class Jolting(ShakeCameraScript shake) : Component
    {
        private Vector3 Rest => shake.Node.Parent!.Position;

        protected override void OnEnable() => shake.Begin(Rest);

        // A dialog closed in the middle of a jolt ends the shake where it is.
        protected override void OnDisable() => shake.Node.Position = Rest;
    }

    /// <summary>A round, studded podium whose top is at the origin.</summary>
    private static Mesh Podium(WorldLook look) => MeshBuilder.Build(
        m =>
        {
            m.Drum(new(0, -PodiumHeight - 0.14f, 0), 2.1f, 0.16f, look.Trim, sides: 24);
            m.Drum(new(0, -PodiumHeight, 0), 1.9f, PodiumHeight - 0.1f, look.Accent, sides: 24);
            m.Drum(new(0, -0.13f, 0), 2, 0.12f, look.Trim, sides: 24);
            m.Drum(new(0, -0.02f, 0), 1.7f, 0.02f, look.Feed, sides: 24, bevel: 0);
            m.Around(16, _ => m.Ball(new(0, -0.22f, 1.9f), 0.07f, Paints.Gold, sides: 4));
        },
        shadeHeight: 0);
}
