/*
 * Builds the jointed model of a person from an Outfit. Build opens the Body joint, draws torso,
 * arms and head inside it, and then adds the legs outside it, so that turning or stretching the
 * body leaves the feet alone. Joint positions and the shapes of body and limbs share the space of
 * the whole model, while the head is drawn about its own middle. PersonMoves turns the joints by
 * name, so a joint renamed here must be renamed there too. States passed to Build replace the
 * strolling set entirely, Carry included.
 */
namespace Clovendale.Content;

/// <summary>
/// Everyone who walks on two legs: 2.6 units tall, most of it head. The joints are Body and Head, and Arm, Elbow,
/// Hand and Leg with L or R.
/// </summary>
public static class Person
{
    /// <summary>Where a load sits in the hands of someone who carries it.</summary>
    public static readonly Vector3 LoadPlace = new(0, 1, 0.85f);

    private static readonly Color Boots = Color.Hex(0x5B3F2E);
    private static readonly Color Straw = Color.Hex(0xF5D073);

    /// <summary>Builds a rig; without states of its own, it stands and walks empty-handed.</summary>
    public static Rig Build(Outfit outfit, params AnimationState[] states) => MeshBuilder.BuildRig(
        m =>
        {
            using (m.Joint("Body", new(0, 0.7f, 0)))
            {
                Torso(m, outfit);
                // This runs while the Body joint is open and before the head's frame is set, which
                // is why its shapes follow the body and use the model's own space.
                outfit.OnBody?.Invoke(m);
                m.Mirrored(side => Arm(m, outfit, side));
                using (m.Joint("Head", new(0, 1.45f, 0)))
                using (m.At(new(0, 1.95f, 0.02f), pitch: -10))
                    Head(m, outfit);
            }
            m.Mirrored(side => Leg(m, outfit, side));
        },
        states.Length > 0 ? states : PersonMoves.Strolling);

    private static void Torso(MeshBuilder m, Outfit outfit)
    {
        // The squash lasts to the end of the method, so it flattens the bib too: its 0.47 ends up
        // about 0.39 in front of the middle.
        using var oval = m.Scaled(1, 1, 0.82f);
        m.Lathe(default, outfit.Shirt, 6, (0.52f, 0.88f), (0.48f, 1.3f), (0.2f, 1.55f));
        // Skirt and apron flare to a low hem, while the others stay narrow. Both profiles end at
        // 0.92, above the shirt's lower edge at 0.88, so no gap shows at the waist.
        m.Lathe(default, outfit.Cloth, 6, outfit.Garment is Garment.Skirt or Garment.Apron
            ? [(0.68f, 0.42f), (0.53f, 0.92f)]
            : [(0.46f, 0.52f), (0.54f, 0.92f)]);
        if (outfit.Garment is not (Garment.Dungarees or Garment.Apron))
            return;
        foreach (var yaw in (float[])[0, 180])
        {
            using (m.At(default, yaw))
                m.Pane(new(0, 1.1f, 0.47f), 0.5f, 0.42f, outfit.Cloth);
        }
    }

    private static void Arm(MeshBuilder m, Outfit outfit, string side)
    {
        // Shoulder and elbow stay open to the end of the method, which nests the forearm and the
        // hand under the upper arm.
        using var shoulder = m.Joint("Arm" + side, new(0.56f, 1.34f, 0));
        m.Lathe(new(0.58f, 0, 0), outfit.Shirt, 4, (0.17f, 1), (0.2f, 1.34f), (0, 1.46f));
        using var elbow = m.Joint("Elbow" + side, new(0.58f, 1.04f, 0));
        // The forearm reaches up to 1.08 and the sleeve down to 1, so they overlap around the
        // elbow at 1.04 and a bent arm shows no hole.
        m.Lathe(new(0.58f, 0, 0), outfit.Skin, 4, (0, 0.6f), (0.2f, 0.74f), (0.13f, 1.08f));
        // The hand has no shape of its own. Opening and closing the joint leaves a named point
        // that follows the elbow.
        m.Joint("Hand" + side, new(0.58f, 0.72f, 0)).Dispose();
    }

    private static void Leg(MeshBuilder m, Outfit outfit, string side)
    {
        using var hip = m.Joint("Leg" + side, new(0.22f, 0.62f, 0));
        // A skirt bares the legs, but an apron does not: it is worn over cloth-coloured ones.
        m.Lathe(new(0.22f, 0, 0), outfit.Garment == Garment.Skirt ? outfit.Skin : outfit.Cloth, 4, (0.2f, 0.18f), (0.25f, 0.66f));
        m.Plank(new(0.22f, 0.11f, 0.06f), new(0.32f, 0.22f, 0.48f), Boots);
    }

    private static void Head(MeshBuilder m, Outfit outfit)
    {
        m.Blob(default, new(1.24f, 1.1f, 1.12f), outfit.Skin, squareness: 0.4f);
        m.Mirrored(_ =>
        {
            m.Eye(new(0.22f, 0, 0.545f), 0.09f, Paints.Eye, yaw: 5);
            using (m.At(new(0.4f, -0.19f, 0.475f), yaw: 42))
                m.Pane(default, 0.17f, 0.11f, Color.Lerp(outfit.Skin, Paints.Red, 0.3f));
        });
        m.Extrude(new(0, -0.22f, 0.53f), 0.03f, Paints.Red.Darker(0.4f), new(-0.12f, 0.03f), new(0.12f, 0.03f), new(0, -0.07f));
        Hair(m, outfit);
        Headwear(m, outfit);
        outfit.OnHead?.Invoke(m);
    }

    private static void Hair(MeshBuilder m, Outfit outfit)
    {
        // A bowl tipped back, which leaves the face free and covers the nape.
        using (m.At(new(0, 0.02f, -0.03f), pitch: outfit.Hairdo == Hairdo.Short ? -30 : -42))
            m.Lathe(default, outfit.Hair, 8, (0.7f, -0.06f), (0.66f, 0.38f), (0.38f, 0.63f), (0, 0.68f));
        // Short adds nothing to the bowl, which every hairdo shares.
        if (outfit.Hairdo == Hairdo.Bob)
            m.Blob(new(0, -0.2f, -0.22f), new(1.5f, 0.9f, 1), outfit.Hair, 0.3f, sides: 5);
        else if (outfit.Hairdo == Hairdo.Bun)
            m.Ball(new(0, 0.62f, -0.42f), 0.32f, outfit.Hair, sides: 5);
        else if (outfit.Hairdo == Hairdo.Pigtails)
            m.Mirrored(_ => m.Blob(new(0.7f, -0.26f, -0.15f), new(0.46f, 0.74f, 0.46f), outfit.Hair, sides: 4));
    }

    private static void Headwear(MeshBuilder m, Outfit outfit)
    {
        // Hats are added over the hair, which is not cut away, so their rims must clear the bowl's
        // radius of 0.7; the cap's is 0.72. Hat.None matches no case and draws nothing.
        using var tipped = m.At(new(0, 0.32f, -0.1f), pitch: -14);
        var color = outfit.HatColor;
        switch (outfit.Hat)
        {
            case Hat.Straw:
                m.Lathe(default, Straw, 8, (1.05f, 0.02f), (0.58f, 0.12f), (0.5f, 0.48f), (0, 0.56f));
                // The band has to stay wider than the crown beneath it: at height 0.28 the crown
                // is about 0.544 and the band 0.56.
                m.Lathe(default, color, 8, (0.62f, 0.1f), (0.56f, 0.28f));
                break;
            case Hat.Cap:
                m.Lathe(default, color, 8, (0.72f, -0.06f), (0.56f, 0.36f), (0, 0.52f));
                m.Plank(new(0, 0, 0.78f), new(0.74f, 0.08f, 0.5f), color.Darker(0.15f));
                break;
            case Hat.Beanie:
                m.Lathe(default, color, 8, (0.74f, -0.08f), (0.58f, 0.38f), (0, 0.62f));
                m.Ball(new(0, 0.7f, 0), 0.2f, Paints.Milk, sides: 4);
                break;
            case Hat.Dairy:
                m.Lathe(default, color, 8, (0.7f, -0.04f), (0.66f, 0.16f));
                m.Lathe(default, Paints.Milk, 8, (0.64f, 0.14f), (0.76f, 0.42f), (0, 0.62f));
                break;
            case Hat.Top:
                m.Lathe(default, Paints.Charcoal, 8, (0.9f, 0.04f), (0.52f, 0.1f), (0.58f, 0.85f), (0, 0.87f));
                m.Lathe(default, color, 8, (0.56f, 0.1f), (0.57f, 0.32f));
                break;
        }
    }
}
