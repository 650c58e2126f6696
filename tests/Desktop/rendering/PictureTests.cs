using SkiaSharp;

namespace Clovendale.Tests;

/// <summary>
/// Once nothing moves, the renderer keeps the shadows of still things and sends only the triangles that face the
/// camera. Neither may change the picture, nor may the wide viewport through which the world is drawn move anything on
/// it. The interface, recorded while the world is drawn, lies over it.
/// </summary>
public sealed class PictureTests : GameTest
{
    private const int FramesToSettle = 25;
    private readonly string folder = Directory.CreateTempSubdirectory("clovendale-").FullName;

    [Fact]
    public void ASettledPictureIsTheFirstPictureToTheByte()
    {
        StartScene(root =>
        {
            AddGroundInView(root);
            var shed = Block(new Vector3(3, 2.5f, 2), Paints.Red);
            root.Add(new Model(shed) { LocalPosition = new(-3, 1.6f, 1), LocalEuler = new(0, 25, 0) });
            var mirrored = Block(new Vector3(3, 2.5f, 2), Paints.Red);
            root.Add(new Model(mirrored) { LocalPosition = new(3, 1.6f, -2), LocalScale = new(-1, 1, 1.4f) });
            root.Add(new Model(shed) { LocalPosition = new(0, 1.6f, 4), Tint = new Color(1, 1, 1, 0.5f) });
            var post = Block(new Vector3(0.3f, 1.2f, 0.3f), Paints.Bark);
            for (var i = 0; i < 8; i++)
                root.Add(new Model(post) { LocalPosition = new(-6 + (1.5f * i), 0.8f, -5) });
        });

        var first = Picture();
        for (var frame = 0; frame < FramesToSettle; frame++)
            Picture();

        Assert.Equal(first, Picture());
    }

    [Fact]
    public void LabelsLieOverTheWorldAndTheScreenOverTheLabels()
    {
        StartScene(root =>
        {
            AddGroundInView(root);
            var (red, blue) = (new Color(1, 0, 0), new Color(0, 0, 1));
            root.Add(new WorldCanvas("Label") { Children = [new Picture { Size = new(300, 300), Color = red }] });
            root.Add(new Canvas("Screen") { Children = [new Picture { Size = new(100, 100), Color = blue }] });
        });

        Game.Step();
        using var picture = SKBitmap.Decode(Picture());
        var middle = new SKPointI(picture.Width / 2, picture.Height / 2);
        var (screen, label) = (picture.GetPixel(middle.X, middle.Y), picture.GetPixel(middle.X + 60, middle.Y));
        var ground = picture.GetPixel(40, 40);
        Assert.True(screen.Blue > 200 && screen.Red < 60, $"The middle is {screen}, not the screen's blue.");
        Assert.True(label.Red > 200 && label.Blue < 60, $"Beside it is {label}, not the label's red.");
        Assert.True(ground.Green > Math.Max(ground.Red, ground.Blue), $"The corner is {ground}, not the ground.");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(541, 961)]
    public void ModelsLandWhereTheCameraSeesThemEvenAcrossTheEdge(int width, int height)
    {
        var size = new Vector2(width, height);
        Node? root = null;
        StartScene(scene => AddGroundInView(root = scene), size: size);
        var camera = Game.Scene.Camera!;
        var post = Block(Vector3.One, Paints.Blue);

        // Posts in the middle, near a corner and half over the left edge, placed by the screen points that they are given.
        Vector2[] points = [size / 2, size * new Vector2(0.9f, 0.85f), new(0, height * 0.4f)];
        foreach (var point in points)
        {
            var ray = camera.ScreenToRay(point);
            var onGround = ray.At((0.7f - ray.Origin.Y) / ray.Direction.Y);
            root!.Add(new Model(post) { LocalPosition = onGround, CastsShadow = false });
        }

        Game.Step();
        using var picture = SKBitmap.Decode(Picture());
        Assert.Equal((width, height), (picture.Width, picture.Height));
        foreach (var point in points)
        {
            var pixel = picture.GetPixel((int)Math.Min(point.X + 2, width - 1), height - 1 - (int)point.Y);
            var isBlue = pixel.Blue > pixel.Green + 40 && pixel.Blue > pixel.Red + 80;
            Assert.True(isBlue, $"At {point} the picture is {pixel}, not the post's blue.");
        }
    }

    protected override void CleanUp() => Directory.Delete(folder, recursive: true);

    private static Mesh Block(Vector3 size, Color color) => MeshBuilder.Build(m => m.Box(Vector3.Zero, size, color));

    /// <summary>A green ground that fills the view of a camera looking down at its middle, as the farm's does.</summary>
    private static void AddGroundInView(Node root)
    {
        var eye = root.Add(new Node("Eye") { LocalEuler = new Vector3(FarmMap.CameraPitch, FarmMap.CameraYaw, 0) });
        eye.LocalPosition = eye.Forward * -60;
        eye.Add(new Camera { Size = 9 });
        root.Add(new Model(Block(new Vector3(40, 0.4f, 40), Paints.Green)) { CastsShadow = false });
    }

    private byte[] Picture()
    {
        var file = Path.Combine(folder, "picture.png");
        Game.Shot(file);
        return File.ReadAllBytes(file);
    }
}
