/*
 * Builds the yard under one root node: the ground mesh, one hidden pen for each herd area, and
 * props whose footprints are remembered. Fixed props are placed first and the random ones fill the
 * gaps, so the constructor's order matters. After Follow is called, a PenKeeper asks again and
 * again which area the herd uses and passes its index to ShowPen, which shows that pen and hides
 * the props in its way. Pens and HerdAreas share their indexes.
 */
namespace Clovendale.Content;

/// <summary>
/// The drawn yard of the animal farm. The pen's fence moves out as the herd grows, and what stood in its way is cleared.
/// </summary>
internal sealed class Farmyard
{
    /// <summary>Where the herd wanders, from the smallest herd up. The pens grow away from the barn.</summary>
    public static readonly Rect[] HerdAreas = [Area(4.5f, -2.1f), Area(6.5f, -3.9f), Area(8.4f, -5.6f), Area(10.3f, -7.3f)];

    /// <summary>
    /// A larger z lies further back, as in FlatLayers, where later shapes get a smaller one; a
    /// pen's floor at 10 therefore covers the ground at 20.
    /// </summary>
    private const float GroundDepth = 20;
    private const float FloorDepth = 10;
    private const int LiesFlat = -1;

    /// <summary>
    /// Negative edges make Shrunk grow a rectangle. The first area, 9 by 2.7, gets a fence of 10.6
    /// by 4, which leaves the herd some room before the rails.
    /// </summary>
    private static readonly Edges FenceRoom = new(-0.8f, -0.85f, -0.8f, -0.45f);
    private static readonly (float X, float Y)[] Clouds =
        [(-13, 7.4f), (-8, 9), (-6.5f, 6.3f), (-1.2f, 8.8f), (3.2f, 6.6f), (5, 9.4f), (9.5f, 7.2f), (13.5f, 9)];

    private static readonly Material Unlit = new() { Unlit = true };

    private readonly Node root;
    private readonly WorldLook look;
    private readonly YardDrawings drawings;
    private readonly List<(Node Node, Rect Footprint)> props = [];
    private readonly Node[] pens;

    /// <param name="root">A node at the yard's origin that is live only while the yard is shown.</param>
    /// <param name="look">The world's look.</param>
    /// <param name="field">The colour of the open ground.</param>
    public Farmyard(Node root, WorldLook look, Color field)
    {
        (this.root, this.look, drawings) = (root, look, new YardDrawings(look));
        Ground = root.Add(Flat(FarmyardGround.Build(look, field), GroundDepth));
        // Made in the order of HerdAreas, because ShowPen uses one index for both.
        pens = [.. HerdAreas.Select(area => root.Add(Pen(area.Shrunk(FenceRoom))))];
        Homestead();
        Gardens();
        // Has to come last: it looks for gaps between the props that the two calls before it have
        // recorded.
        Wilds();
    }

    public Model Ground { get; }

    /// <summary>Keeps the fence round the area that the herd is using.</summary>
    public void Follow(AnimalFarmManagerScript manager) =>
        root.Attach(new PenKeeper(this, () => Array.IndexOf(manager.MovementCollider, manager.GetBoxCollider2D())));

    /// <summary>
    /// The areas share their centre line and their upper edge at 0.6, so a larger one reaches out
    /// sideways and downwards only.
    /// </summary>
    private static Rect Area(float halfWidth, float bottom) =>
        new(new Vector2(-halfWidth, bottom), new Vector2(halfWidth, 0.6f));

    private static Model Flat(Mesh mesh, float depth) =>
        new(mesh, Unlit) { CastsShadow = false, LocalPosition = new Vector3(0, 0, depth) };

    /// <summary>
    /// Gives world units, and needs a sprite that states its size.
    /// </summary>
    private static Vector2 SizeOf(Sprite sprite, float scale = 1) =>
        sprite.Size!.Value * scale / YardDrawings.UnitsPerYardUnit;

    /// <summary>A drawing with its foot at a place.</summary>
    private static WorldCanvas Standing(Sprite sprite, float x, float y, float scale = 1, int order = 0)
    {
        // Back to canvas units. The offset of half the height lifts the picture until its foot
        // meets the place, less 6 units by which it hangs below.
        var size = SizeOf(sprite, scale) * WorldCanvas.UnitsPerWorldUnit;
        return new WorldCanvas
        {
            Order = order,
            LocalPosition = new Vector3(x, y, FlatWalkScript.DepthAt(y)),
            Children = [new Picture(sprite) { Size = size, Offset = new Vector2(0, (size.Y / 2) - 6) }],
        };
    }

    private WorldCanvas Put(Sprite sprite, float x, float y, float scale = 1, int order = 0)
    {
        var (prop, size) = (root.Add(Standing(sprite, x, y, scale, order)), SizeOf(sprite, scale));
        // The footprint is the middle 80% of the width and the lower 80% of the height, so slight
        // overlaps at the edges don't count. A prop 2 wide and 3 high at (1, -4) covers x 0.2 to
        // 1.8 and y -4 to -1.6.
        props.Add((prop, Rect.Around(new Vector2(x, y + (size.Y * 0.4f)), size * 0.8f)));
        return prop;
    }

    private Node Pen(Rect pen)
    {
        // The parts are made with Standing, not Put, which keeps them out of the props that
        // ShowPen hides. The 0.01 on the side fences keeps their feet off the front rail's line,
        // where they would get the same depth.
        var (across, away) = (drawings.FenceAcross(pen.Size.X), drawings.FenceAway(pen.Size.Y));
        return new Node("Pen")
        {
            Active = false,
            Children =
            [
                Flat(FarmyardGround.PenFloor(look, pen), FloorDepth),
                Standing(across, 0, pen.Max.Y),
                Standing(away, pen.Min.X, pen.Min.Y + 0.01f),
                Standing(away, pen.Max.X, pen.Min.Y + 0.01f),
                Standing(across, 0, pen.Min.Y),
                Standing(drawings.Trough, pen.Min.X + 1.4f, pen.Max.Y - 0.5f),
                Standing(drawings.Trough, pen.Max.X - 1.4f, pen.Max.Y - 0.5f),
            ],
        };
    }

    private void Homestead()
    {
        var buildings = new YardBuildings(look);
        Put(buildings.Barn, 0, 2.55f, 0.8f);
        Put(buildings.Coop, -3.4f, 2.6f, 0.9f);
        Put(drawings.Haystack, 2.9f, 2.75f, 0.9f);
        Put(buildings.Well, 4.5f, 2.6f, 0.85f);
        Put(buildings.Mill, 6.9f, 2.7f, 0.8f).Add(new Picture(buildings.Sails)
        {
            Size = new Vector2(124),
            Offset = new Vector2(0, 94),
            Components = [new RotateAnimationEffectScript { RotateDuration = 6 }],
        });
        foreach (var x in (float[])[-14.6f, -12.4f, -10.2f, -7.8f, -5.7f, 9.4f, 11.8f, 14.4f])
        {
            Put(drawings.Tree, x, 2.9f + (0.25f * MathF.Sin(x * 2)), 0.9f);
            Put(drawings.Bush, x + 1.1f, 2.7f, 0.7f);
        }

        foreach (var (x, y) in Clouds)
        {
            // Clouds are props too, but their feet are at 6.3 or higher, far above the pens, so
            // ShowPen leaves them visible.
            var cloud = Put(YardDrawings.Cloud, x, y, order: LiesFlat);
            cloud.Attach(new Drifting(cloud.LocalPosition));
        }
    }

    private void Gardens()
    {
        Put(drawings.Pond, 7.8f, -1.5f, order: LiesFlat);
        Put(drawings.Garden, -8, -1.1f, order: LiesFlat);
        Put(drawings.Garden, -2.6f, -6.1f, order: LiesFlat);
        Put(drawings.Garden, 2.6f, -6.1f, order: LiesFlat);
        // Props here may stand where a larger pen will come. The third area reaches down to -5.6
        // and its fence past -6, so this scarecrow is hidden once the herd moves there.
        Put(drawings.Scarecrow, 0, -6);
        Put(drawings.Garden, 7.4f, -4.4f, order: LiesFlat);
        Put(drawings.Haystack, -6.5f, -4.2f);
        Put(drawings.Haystack, -7.9f, -3.7f, 0.7f);
        Put(drawings.Pond, -13.4f, -3.2f, order: LiesFlat);
        Put(drawings.Garden, 13.2f, -1, order: LiesFlat);
        Put(drawings.Scarecrow, 13.2f, -3.2f);
    }

    /// <summary>Trees, bushes and rocks wherever there is room left.</summary>
    private void Wilds()
    {
        // Trees need the most room, so they get the first tries.
        const int Tries = 330;
        const int TreeTries = 110;
        var dice = new Dice(21);
        // Only the first pen, with 0.2 to spare, is kept free. Whatever grows inside the later
        // ones is hidden by ShowPen when its turn comes.
        var firstPen = HerdAreas[0].Shrunk(FenceRoom).Shrunk(new Edges(-0.2f));
        for (var i = 0; i < Tries; i++)
        {
            var (x, y) = (dice.Range(-15.6f, 15.6f), dice.Range(-12f, 1.2f));
            // Trees need both an early try and a place at the outskirts. Try 4 gives a tree at x
            // 12 but a bush at (3, -5), where try 6 gives a rock.
            var isOutskirts = MathF.Abs(x) > 9.5f || y < -7.5f;
            var sprite = i < TreeTries && isOutskirts ? drawings.Tree : i % 3 == 0 ? drawings.Rock : drawings.Bush;
            var scale = i % 2 == 0 ? 0.9f : 0.7f;
            var size = SizeOf(sprite, scale);
            // The full drawing with a quarter unit to spare on each side, which is stricter than
            // the footprints it is tested against.
            var room = Rect.Around(new Vector2(x, y + (size.Y / 2)), size + new Vector2(0.5f));
            // The brook with its banks reaches 0.9 from its middle, so 1.1 keeps a prop's foot off
            // both.
            var isDry = MathF.Abs(y - FarmyardGround.BrookAt(x)) > 1.1f;
            if (isDry && !room.Overlaps(firstPen) && !props.Exists(prop => prop.Footprint.Overlaps(room)))
                Put(sprite, x, y, scale);
        }
    }

    private void ShowPen(int index)
    {
        // Each pen and prop is set anew, not just switched off, so props come back when a smaller
        // pen is shown, and repeated calls with the same index change nothing.
        foreach (var (i, pen) in pens.Index())
            pen.Active = i == index;
        var cleared = HerdAreas[index].Shrunk(FenceRoom);
        foreach (var (prop, footprint) in props)
            prop.Active = !footprint.Overlaps(cleared);
    }

    private sealed class PenKeeper(Farmyard yard, Func<int> herdArea) : Script
    {
        protected override void OnEnable() => StartRoutine(Watch());

        private IEnumerable<Wait> Watch()
        {
            while (true)
            {
                // Runs before the first wait, so the right pen is up as soon as the routine
                // starts; after that a change shows within about a quarter of a second.
                yard.ShowPen(herdArea());
                yield return Wait.Seconds(0.25f);
            }
        }
    }

    private sealed class Drifting(Vector3 home) : Script
    {
        /// <summary>
        /// Worked out from home each time, so errors can't add up. A cloud strays at most 1 unit
        /// either way, and home.X shifts the phase so that the clouds don't move in step.
        /// </summary>
        protected override void OnUpdate() =>
            Node.LocalPosition = home + (Vector3.UnitX * (float)Math.Sin((Clock.Time * 0.12) + home.X));
    }
}
