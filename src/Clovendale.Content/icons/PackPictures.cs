/*
 * Turns one sprite of money into six pictures of growing amounts. Of wraps a drawing method for
 * each size, and those methods place copies of the sprite through Piece, mostly by way of Heap.
 * The containers rely on paint order: the heap goes in before the front of the pail, chest or
 * cart, which then hides its lower edge and makes the pieces look as if they were inside.
 */
namespace Clovendale.Content;

/// <summary>Draws ever larger amounts of one piece of money: loose, heaped, in a sack, a pail, a chest and a cart.</summary>
public static class PackPictures
{
    private static readonly Color Band = Paints.Gold;

    /// <summary>
    /// The place in the array is the size of the pack, from 0 for the handful to 5 for the cart, so
    /// the order must stay.
    /// </summary>
    public static Sprite[] Of(Sprite piece, Color cloth, Color wood) =>
    [
        Sprite.Icon(s => Handful(s, piece)),
        Sprite.Icon(s => Heap(s, piece, 50, 72, 3, 38)),
        Sprite.Icon(s => Sack(s, piece, cloth)),
        Sprite.Icon(s => Pail(s, piece)),
        Sprite.Icon(s => Chest(s, piece, wood)),
        Sprite.Icon(s => Cart(s, piece, wood)),
    ];

    /// <summary>
    /// Stamps around (0, 0) after the move, so x and y are the middle of the piece and it tilts
    /// about that point.
    /// </summary>
    private static void Piece(Sketch s, Sprite piece, float x, float y, float size, float degrees = 0)
    {
        using (s.Moved(x, y, degrees))
            s.Stamp(piece, -size / 2, -size / 2, size, size);
    }

    private static void Handful(Sketch s, Sprite piece)
    {
        Piece(s, piece, 66, 42, 52, 14);
        Piece(s, piece, 38, 58, 60, -10);
        Glint(s, 20, 22, 16);
    }

    /// <summary>A pyramid of pieces, whose lowest row has its middle at a point.</summary>
    private static void Heap(Sketch s, Sprite piece, float x, float y, int rows, float size)
    {
        // Goes from the top row down, so that lower rows overlap the ones above and look nearer.
        for (var row = rows - 1; row >= 0; row--)
        {
            var count = rows - row;
            for (var i = 0; i < count; i++)
            {
                // Gives a fixed but uneven tilt from -24 to 24 degrees in steps of 8. Row 1, piece
                // 1 has 8 % 7 = 1, so 8 - 24 = -16.
                var tilt = (((i * 5) + (row * 3)) % 7 * 8) - 24;
                // The 2f keeps halves: two pieces sit at -0.5 and 0.5 steps, where whole division
                // would push the row to the right. With 3 rows of size 38 around (50, 72), the
                // lowest pieces are 27.36 apart and the top one is at y = 34.
                Piece(s, piece, x + ((i - ((count - 1) / 2f)) * size * 0.72f), y - (row * size * 0.5f), size, tilt);
            }
        }

        Glint(s, x + (size * 0.7f), y - ((rows - 0.8f) * size * 0.5f), 17);
    }

    private static void Glint(Sketch s, float x, float y, float size) => Piece(s, EffectIcons.Sparkle, x, y, size);

    private static void Sack(Sketch s, Sprite piece, Color cloth)
    {
        var seam = cloth.Darker(0.5f);
        s.Shape("M30 42 Q6 66 15 84 Q20 94 50 94 Q80 94 85 84 Q94 66 70 42Z", Brush.Lit(cloth), seam, 3);
        s.Line("M27 58 Q21 68 22 77", Color.White.WithAlpha(0.4f), 4);
        Heap(s, piece, 50, 30, 2, 29);
        // The collar goes over the heap, whose lowest pieces reach down to 44.5, and hides where
        // they end.
        s.Shape("M22 32 Q50 44 78 32 Q80 42 70 47 Q50 53 30 47 Q20 42 22 32Z", Brush.Lit(cloth.Lighter(0.2f)), seam, 3);
        s.Line("M30 49 Q50 56 70 49 M63 52 L68 62 M63 52 L75 58", Paints.Red, 4);
        Piece(s, piece, 48, 73, 28);
        Piece(s, piece, 84, 84, 24, 16);
    }

    private static void Pail(Sketch s, Sprite piece)
    {
        var edge = Paints.Iron.Darker(0.35f);
        Heap(s, piece, 50, 42, 3, 28);
        s.Shape("M18 50 H82 L75 90 Q50 98 25 90Z", Brush.Lit(Paints.Steel), edge, 3);
        s.Shape("M22 66 Q50 73 78 66 L76.5 78 Q50 85 23.5 78Z", Hue.Blue.Face);
        s.Line("M30 58 L33 86", Color.White.WithAlpha(0.6f), 4);
        s.Box(13, 45, 74, 10, 5, Brush.Lit(Paints.Steel.Lighter(0.3f)), edge, 3);
        Piece(s, piece, 16, 84, 25, -14);
        Piece(s, piece, 83, 84, 25, 18);
    }

    private static void Chest(Sketch s, Sprite piece, Color wood)
    {
        var edge = wood.Darker(0.55f);
        s.Shape("M14 52 L10 20 Q10 8 24 8 H76 Q90 8 90 20 L86 52Z", Band, edge, 3);
        s.Shape("M20 52 L17 22 Q17 15 26 15 H74 Q83 15 83 22 L80 52Z", wood.Darker(0.35f));
        // Stands between the dark inside of the lid and the front boards, so it covers the first
        // and is cut off by the second.
        Heap(s, piece, 50, 53, 4, 24);
        s.Box(10, 56, 80, 37, 6, Brush.Lit(wood), edge, 3);
        s.Line("M12 77 H88", edge.WithAlpha(0.4f), 2);
        s.Box(17, 56, 9, 37, 1, Brush.Lit(Band), edge, 2.5f);
        s.Box(74, 56, 9, 37, 1, Brush.Lit(Band), edge, 2.5f);
        s.Box(7, 54, 86, 10, 4, Brush.Lit(Band), edge, 3);
        s.Box(41, 57, 18, 21, 6, Brush.Lit(Band), edge, 3);
        s.Line("M50 65 V71", edge, 4.5f);
    }

    private static void Cart(Sketch s, Sprite piece, Color wood)
    {
        var edge = wood.Darker(0.55f);
        // Five rows make 15 pieces; their lowest edge, near 64, disappears behind the side and the
        // rail drawn next.
        Heap(s, piece, 50, 54, 5, 21);
        s.Shape("M7 55 H93 L87 82 H13Z", Brush.Lit(wood), edge, 3);
        s.Line("M11 70 H89", edge.WithAlpha(0.4f), 2);
        s.Box(3, 52, 94, 9, 4, Brush.Lit(Band), edge, 3);
        foreach (var x in (float[])[28, 72])
        {
            s.Circle(x, 83, 14, Paints.Cream, edge, 3);
            s.Line($"M{x - 10} 83 H{x + 10} M{x} 73 V93", wood, 3);
            s.Circle(x, 83, 10.5f, Color.Clear, Paints.Red, 4);
            s.Circle(x, 83, 3.5f, Band, edge, 2);
        }

        Glint(s, 20, 24, 14);
    }
}
