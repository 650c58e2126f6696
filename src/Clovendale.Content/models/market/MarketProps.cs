/*
 * Builds the meshes of the market's furniture and draws its floor mosaic. The static properties
 * hold meshes built once, when the class is initialised, while Load and Desk build a new mesh on
 * each call. Till and Mosaic return nothing: they draw into a builder that the caller already has
 * open, as Desk does with Till. The shelf boards and ShelfSlots share TableTop and RiserTop, and
 * the trolley is laid out around TrolleyDeck, so goods placed by those values rest on the boards.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The market's furniture. Each piece faces its customers along +Z.</summary>
public static class MarketProps
{
    public const float ShelfWidth = 2.3f;

    /// <summary>The middle of the trolley's deck, in the space of whoever pushes it.</summary>
    public static readonly Vector3 TrolleyDeck = new(0, 0.62f, 1.55f);

    /// <summary>
    /// Shelf hangs its boards from these heights and ShelfSlots puts goods at them, so a change
    /// moves both together. The table board is centred at 0.85 and 0.22 thick, so it ends at 0.96
    /// and goods sink into it by 0.01.
    /// </summary>
    private const float TableTop = 0.95f;
    private const float RiserTop = 1.4f;

    /// <summary>A display table with a raised middle row, which shows its goods to every side. It takes a tint.</summary>
    public static Mesh Shelf { get; } = MeshBuilder.Build(m =>
    {
        using (m.Tinted())
        {
            m.Box(new(0, 0.45f, 0), new(ShelfWidth - 0.3f, 0.8f, 1.8f), Color.White, 0.14f);
            m.Plank(new(0, 1.1f, 0), new(ShelfWidth - 0.35f, 0.45f, 0.6f), Color.White);
        }

        m.Box(new(0, TableTop - 0.1f, 0), new(ShelfWidth - 0.1f, 0.22f, 2.05f), Cream, 0.09f);
        m.Plank(new(0, RiserTop - 0.05f, 0), new(ShelfWidth - 0.2f, 0.1f, 0.72f), Milk);
        // One sign for the front and one for the back. The pane lies at 0.95, just ahead of the
        // plank's face at 0.94, so the two surfaces don't flicker through each other.
        m.Around(2, _ =>
        {
            m.Plank(new(0, 0.46f, 0.9f), new(0.9f, 0.42f, 0.08f), Milk);
            m.Pane(new(0, 0.46f, 0.95f), 0.7f, 0.24f, Charcoal);
        });
    });

    /// <summary>Crates that wait to be unpacked where a shelf will stand. Their bands take a tint.</summary>
    public static Mesh Crates { get; } = MeshBuilder.Build(m =>
    {
        Crate(new(-0.5f, 0, -0.45f), yaw: 6, size: 1);
        Crate(new(0.55f, 0, -0.35f), yaw: -10, size: 0.85f);
        // Stands on the first crate, whose lid ends at 0.74 + 0.07 = 0.81, so a foot at 0.8 leaves
        // no gap. If that crate's size changes, this height must follow.
        Crate(new(-0.3f, 0.8f, -0.5f), yaw: 24, size: 0.75f);

        void Crate(Vector3 foot, float yaw, float size)
        {
            using var place = m.At(foot, yaw, scale: size);
            m.Plank(new(0, 0.36f, 0), new(0.92f, 0.72f, 0.92f), Color.Hex(0xD9A262));
            m.Plank(new(0, 0.74f, 0), new(1.02f, 0.14f, 1.02f), Cream);
            // The band is 1.06 deep and 0.84 high, against a lid 1.02 deep that ends at 0.81, so
            // it shows over the lid as well as the sides.
            using (m.Tinted())
                m.Plank(new(0, 0.42f, 0), new(0.3f, 0.84f, 1.06f), Color.White);
        }
    });

    /// <summary>The places of the goods on a shelf, in the order that they fill.</summary>
    public static IReadOnlyList<Vector3> ShelfSlots { get; } =
    [
        .. from row in (Vector3[])[new(0, RiserTop, 0), new(0, TableTop, 0.68f), new(0, TableTop, -0.68f)]
           from place in (int[])[0, -1, 1]
           select row + new Vector3(place * 0.7f, 0, 0),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so TrolleyDeck has to stay declared above this
    /// property, or the shapes here could read it as zero.
    /// </summary>
    public static Mesh Trolley { get; } = MeshBuilder.Build(m =>
    {
        m.Box(TrolleyDeck - new Vector3(0, 0.1f, 0), new(1.45f, 0.22f, 1.5f), Teal, 0.08f);
        m.Rod(new(-0.62f, 1.2f, 0.68f), new(0.62f, 1.2f, 0.68f), 0.08f, Red, sides: 4);
        m.Plank(TrolleyDeck + new Vector3(0, 0.14f, 0.72f), new(1.4f, 0.3f, 0.08f), Steel);
        m.Mirrored(_ =>
        {
            m.Beam(new(0.62f, 0.55f, 0.9f), new(0.62f, 1.2f, 0.68f), 0.1f, 0.1f, Steel);
            m.Plank(TrolleyDeck + new Vector3(0.68f, 0.14f, 0), new(0.08f, 0.3f, 1.45f), Steel);
            m.Repeat(2, new(0, 0, 0.95f), _ =>
            {
                using (m.At(new(0.55f, 0.24f, TrolleyDeck.Z), roll: -90))
                    m.Drum(default, 0.25f, 0.2f, Charcoal, sides: 6, bevel: 0);
            });
        });
    });

    public static Mesh Sparkle { get; } =
        MeshBuilder.Build(m => m.Ball(default, 0.5f, Color.White, sides: 4), shadeHeight: 0);

    public static Mesh Puff { get; } = MeshBuilder.Build(m => m.Ball(default, 0.5f, Milk), shadeHeight: 0);

    /// <summary>A crate heaped with a product.</summary>
    public static Mesh Load(DairyProduct product) => MeshBuilder.Build(m =>
    {
        m.Box(new(0, 0.35f, 0), new(1.25f, 0.7f, 1.3f), product.Color, 0.08f);
        m.Plank(new(0, 0.66f, 0), new(1.32f, 0.14f, 1.37f), Cream);
        // Two rows of two items. Their foot at 0.72 is just under the lid's top at 0.73, so they
        // don't float.
        m.Repeat(2, new(0.62f, 0, 0), _ => m.Repeat(2, new(0, 0, 0.64f), _ =>
        {
            m.Place(product.Item, new(0, 0.72f, 0), scale: 0.9f);
        }));
    });

    /// <summary>A cashier's desk with a belt, a till and a lamp.</summary>
    public static Mesh Desk(WorldLook look) => MeshBuilder.Build(m =>
    {
        m.Box(new(0, 0.5f, 0), new(3.2f, 0.9f, 1.1f), look.Accent, 0.15f);
        m.Box(new(0, 1, 0), new(3.45f, 0.22f, 1.35f), look.Trim, 0.1f);
        m.Repeat(3, new(0.95f, 0, 0), _ => m.Pane(new(0, 0.52f, 0.56f), 0.7f, 0.42f, look.Accent.Lighter(0.3f)));
        // The belt covers x from -1.5 to 0, which leaves the right half of the desk to the till.
        m.Plank(new(-0.75f, 1.12f, 0), new(1.5f, 0.05f, 0.8f), Color.Hex(0x565B70));
        using (m.At(new(1, 1.1f, 0), scale: 0.9f))
            Till(m);
        m.Lathe(new(-1.55f, 1.1f, -0.5f), Steel, 4, (0.07f, 0), (0.07f, 1.5f));
        m.Ball(new(-1.55f, 2.75f, -0.5f), 0.3f, Color.Hex(0x7BE36A), sides: 6);
    });

    /// <summary>
    /// Draws at the builder's current place and scale, so the caller sets both with At beforehand.
    /// </summary>
    public static void Till(MeshBuilder m)
    {
        m.Box(new(0, 0.16f, 0), new(1.1f, 0.32f, 0.95f), Gold, 0.06f);
        m.Pane(new(0, 0.16f, 0.48f), 0.4f, 0.08f, Bark);
        // The six keys are drawn inside this scope to tilt with their panel. Its top is at 0.17 in
        // local space and the keys lie at 0.18.
        using (m.At(new(0, 0.42f, 0.05f), pitch: 25))
        {
            m.Box(default, new(0.95f, 0.34f, 0.75f), Teal, 0.06f);
            m.Repeat(3, new(0.26f, 0, 0), _ => m.Repeat(2, new(0, 0, 0.26f), _ =>
                m.Patch(new(0, 0.18f, 0.04f), Milk, Outlines.Oval(0.2f, 0.2f, sides: 4))));
        }

        m.Box(new(0, 0.85f, -0.3f), new(0.8f, 0.45f, 0.25f), Gold, 0.06f);
        m.Pane(new(0, 0.87f, -0.17f), 0.58f, 0.24f, Color.Hex(0x8CF0A0));
    }

    /// <summary>The mosaic in the middle of the floor: a four-leaved clover in a ring of the products' colours.</summary>
    public static void Mosaic(this MeshBuilder m, WorldLook look)
    {
        // The flat layers lie 0.01 apart, from 0.11 to 0.13, because patches at one height would
        // flicker where they overlap.
        m.Patch(new(0, 0.11f, 0), look.Accent.Lighter(0.25f), Outlines.Oval(12, 12, sides: 24));
        m.Patch(new(0, 0.12f, 0), look.Trim, Outlines.Oval(11.2f, 11.2f, sides: 24));
        // The colours repeat in product order, so a product count that doesn't divide 18 cuts the
        // last round short where the ring closes.
        m.Around(
            18,
            i => m.Patch(
                new(0, 0.13f, 4.75f),
                DairyProduct.All[i % DairyProduct.All.Count].Color.Lighter(0.2f),
                Outlines.Oval(0.9f, 0.9f, 8)));
        // The outline is half a leaf, and it starts and ends at x = 0 so that its mirror image
        // joins it without a gap. Its points keep x below z, which holds a leaf within its own
        // quarter and stops neighbours at the same height from overlapping.
        m.Around(4, i => m.Mirrored(_ => m.Patch(
            new(0, 0.13f, 0),
            Green.Lighter(0.22f + (i % 2 * 0.12f)),
            new(0, 0.15f), new(
                1.55f, 1.85f), new(1.8f, 2.6f), new(1.5f, 3.3f), new(0.85f, 3.55f), new(0.3f, 3.35f), new(0, 2.95f))));
    }
}
