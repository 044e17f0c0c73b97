/*
 * Builds a clothed body as one mesh, with garments cut to the measures of a single Figure. Build
 * starts with the bare parts from Skin and adds one mesh for each key in the recipe's colours:
 * Dress looks up the colour, and Garment makes the shape. Skin asks Wears about the same keys, to
 * leave out limbs that clothes replace. Garments do not know of each other, so their fixed heights
 * and lifts are what keep one layer above the next.
 */
using static Corvane.Art.AvatarRig;
using static Corvane.Art.Figure;

namespace Corvane.Art;

/// <summary>A dressed body. Each colour of the recipe names a garment; skin is added wherever the garments leave it bare.</summary>
internal sealed class OutfitShapes(ShapeRecipe recipe)
{
    /// <summary>
    /// Lifts from the body keep layers from cutting through each other: shirts lie at 0.012,
    /// stripes at 0.016, shirt fronts at 0.019, pockets and hems at Over, and the belt at 0.026. A
    /// new garment needs a lift that fits this order.
    /// </summary>
    private const float Cloth = 0.012f;
    private const float Over = 0.022f;

    private readonly Figure _figure = new(recipe.Shape == "slender");

    /// <summary>
    /// The keys are garment names, so a single unknown one makes the whole build throw.
    /// </summary>
    public Mesh Build() => Mesh.Merge([Skin(), .. recipe.Colors.Keys.Select(Dress)]);

    /// <summary>A vertex without alpha keeps its colour whatever the skin's is.</summary>
    private Mesh Dress(string garment) => Garment(garment).Tinted(recipe.Color(garment).WithAlpha(0));

    /// <summary>
    /// Wrap takes its lower height first, while Panel, Strip and Limb take the upper one first.
    /// Parts that meet overlap a little: the bib's front straps end at 1.07, under its top edge at
    /// 1.08, and the back ones at 0.86, under the waist piece's 0.87. Of the straps, those whose
    /// longitude is within 90 degrees of the front are the short ones.
    /// </summary>
    private Mesh Garment(string name) => name switch
    {
        "shirt" => _figure.Wrap(0.74f, Neck, Cloth),
        "bodice" => _figure.Wrap(Waist, Neck, Cloth),
        "shortSleeves" => OnArms(Limb(ShoulderY - 0.012f, 1.0f, _figure.ArmRadius + 0.018f, _figure.ArmRadius + 0.018f, ElbowY)),
        "puffSleeves" => OnArms(MeshKit.Ellipsoid(new Vector3(0.086f, 0.1f, 0.086f), 10).Moved(0, ShoulderY - 0.025f, 0)),
        "longSleeves" => OnArms(Limb(ShoulderY - 0.012f, WristY + 0.015f, _figure.ArmRadius + 0.018f, _figure.ArmRadius + 0.006f, ElbowY)),
        "cuffs" => OnArms(MeshKit.Torus(_figure.ArmRadius - 0.003f, 0.017f, 9, 4).Moved(0, WristY + 0.022f, 0)),
        "trousers" => Legwear(AnkleY + 0.02f, 0.002f),
        "shorts" => Legwear(0.43f, 0.02f),
        "tights" => OnLegs(Limb(HipY, AnkleY, _figure.LegRadius + 0.008f, _figure.LegRadius - 0.016f, KneeY, domed: false)),
        "socks" => OnLegs(Limb(0.3f, AnkleY, _figure.LegRadius - 0.001f, _figure.LegRadius - 0.008f, KneeY, domed: false)),
        "skirt" => _figure.Skirt(0.47f, 0.3f),
        "gown" => _figure.Skirt(0.15f, 0.36f),
        "coatTails" => _figure.Skirt(0.5f, 0.265f, lift: Cloth + 0.002f),
        "shoes" => OnFeet(Shoe(0.092f, 0.1f)),
        "boots" => Mesh.Merge(OnFeet(Shoe(0.094f, 0.11f)), OnLegs(BootLeg())),
        "soles" => OnFeet(MeshKit.Disc(0.098f, 0.04f, 0.014f, 12, 1).Scaled(1, 1, 1.5f).Moved(0, 0.02f, 0.045f)),
        "neckband" => OnTorso(MeshKit.Torus(0.085f, 0.021f, 12, 4).Rotated(12, 0, 0).Moved(0, 1.25f, 0.004f)),
        "collar" =>
            OnTorso(MeshKit.Ellipsoid(new Vector3(0.062f, 0.036f, 0.018f), 7).Rotated(-38, 22, 28).Moved(0.058f, 1.222f, 0.112f).Paired()),
        "hood" => OnTorso(Mesh.Merge(
            MeshKit.Torus(0.12f, 0.046f, 12, 5).Rotated(18, 0, 0).Moved(0, 1.25f, -0.012f),
            MeshKit.Ellipsoid(new Vector3(0.14f, 0.11f, 0.07f), 9).Moved(0, 1.17f, -0.17f))),
        "cords" => Mesh.Merge(Strip(13, 1.19f, 1.04f, 0.009f), Strip(-13, 1.19f, 1.04f, 0.009f)),
        "scarf" => Mesh.Merge(OnTorso(MeshKit.Torus(0.105f, 0.048f, 12, 5).Rotated(10, 0, 0).Moved(0, 1.245f, 0.008f)),
            _figure.Panel(1.21f, 0.94f, 17, 14, 0.036f, 26)),
        "pocket" => _figure.Panel(0.93f, 0.8f, 24, 36, Over),
        "hem" => _figure.Wrap(0.73f, 0.78f, Over),
        "belt" => _figure.Wrap(0.795f, 0.855f, Over + 0.004f),
        "stripes" => Mesh.Merge(((float[])[0.81f, 0.93f, 1.05f]).Select(y => _figure.Wrap(y, y + 0.055f, Cloth + 0.004f))),
        "band" => _figure.Wrap(0.97f, 1.08f, Cloth + 0.004f),
        "shirtFront" => _figure.Panel(1.255f, 0.93f, 46, 1, Cloth + 0.007f),
        "openFront" => _figure.Panel(1.255f, 0.742f, 34, 15, Cloth + 0.007f),
        "lapels" => Mesh.Merge(Strip(42, 1.225f, 0.92f, 0.016f, 2), Strip(-42, 1.225f, 0.92f, 0.016f, -2)),
        "zips" => Mesh.Merge(Strip(33, 1.23f, 0.75f, 0.013f, 15), Strip(-33, 1.23f, 0.75f, 0.013f, -15)),
        "tie" => Mesh.Merge(_figure.Panel(1.2f, 0.98f, 4, 10, Over + 0.006f), _figure.Pinned(MeshKit.Sphere(0.024f, 6), 0, 1.2f)),
        "bowTie" => _figure.Pinned(
            MeshKit.Tube([Vector3.Zero, new(0.045f, 0, 0)], t => 0.012f + 0.02f * t, 6).Scaled(1, 1, 0.6f).Paired(), 0, 1.195f, 0.03f),
        "buttons" => Mesh.Merge(((float[])[0.89f, 1, 1.11f]).Select(y => _figure.Pinned(MeshKit.Sphere(0.016f, 5), 0, y))),
        "bib" => Mesh.Merge(
            _figure.Wrap(0.72f, 0.87f, Over),
            _figure.Panel(1.08f, 0.86f, 32, 38, Over),
            Mesh.Merge(((float[])[28, -28, 152, -152])
                .Select(side => _figure.Panel(1.25f, MathF.Abs(side) < 90 ? 1.07f : 0.86f, 14, 6, Over, side)))),
        "star" => _figure.Pinned(MeshKit.Extrude(Outlines.Star(0.078f, 0.039f), 0.03f, 0.005f, 1), 0, 1.03f),
        "badge" => _figure.Pinned(MeshKit.Disc(0.03f, 0.02f, 0.006f, 8, 1).Rotated(90, 0, 0), -32, 1.09f),
        "cape" => Cape(),
        "backpack" => OnTorso(MeshKit.RoundedBox(new Vector3(0.3f, 0.34f, 0.16f), 0.06f).Moved(0, 1.02f, -0.21f)),
        _ => throw new InvalidDataException($"There is no garment named \"{name}\"."),
    };

    /// <summary>
    /// A flat sole under a quarter arc, so the shoe is 0.035 taller than the given height.
    /// Stretching and shifting it puts more of it before the ankle: a width of 0.092 reaches from
    /// about -0.093 to 0.183 in Z.
    /// </summary>
    private static Mesh Shoe(float width, float height) =>
        MeshKit.Lathe([new(0, 0.004f), new(width * 0.94f, 0.004f),
            .. Outlines.Arc(Vector2.Zero, 1, 0, 90, 3).Select(point => new Vector2(point.X * width, 0.035f + point.Y * height))], 12)
            .Scaled(1, 1, 1.5f).Moved(0, 0, 0.045f);

    /// <summary>
    /// Starts at 0.07, well inside a boot's foot that is 0.145 high, so the two overlap where they
    /// join.
    /// </summary>
    private static Mesh BootLeg() =>
        MeshKit.Lathe([new(0.08f, 0.07f), new(0.096f, 0.22f), new(0.106f, 0.235f), new(0.104f, 0.26f), new(0.05f, 0.268f)], 9);

    private static Mesh Cape()
    {
        var cloth = MeshKit.Surface(8, 5, (u, v) =>
        {
            // The angle counts in half turns, with 1 straight behind, so the cloth spans about 61
            // degrees to either side. The ripple alternates between out and in on the eight
            // columns of the surface; another number of columns would change or lose the folds. It
            // grows with v, so the top edge stays smooth.
            var (angle, reach) = (1 + (1 - 2 * u) * 0.34f, 0.15f + 0.21f * MathF.Sqrt(v + 0.01f) + 0.016f * v * float.CosPi(8 * u));
            return new Vector3(float.SinPi(angle) * reach, 1.25f - 0.84f * v, float.CosPi(angle) * reach * 0.92f);
        });
        // The flipped copy gives the cloth an inner side, seen when it is viewed from the front or
        // below.
        return Mesh.Merge(cloth, cloth.Flipped()).BoundTo((int)Bone.Spine);
    }

    private bool Wears(params string[] garments) => garments.Any(recipe.Colors.ContainsKey);

    private Mesh Skin()
    {
        var hand = Mesh.Merge(
            MeshKit.Ellipsoid(new Vector3(0.06f, 0.075f, 0.07f), 10).Moved(0, WristY - 0.045f, 0),
            MeshKit.Ellipsoid(new Vector3(0.024f, 0.038f, 0.025f), 6).Rotated(-38, 0, 0).Moved(-0.012f, WristY - 0.032f, 0.06f));
        // The last argument leaves off the dome at the shoulder when a short or puffed sleeve
        // covers it.
        var arm = Limb(ShoulderY, WristY - 0.01f, _figure.ArmRadius + 0.003f, _figure.ArmRadius - 0.012f, ElbowY,
            !Wears("shortSleeves", "puffSleeves"));
        var leg = Limb(HipY, AnkleY - 0.02f, _figure.LegRadius + 0.006f, _figure.LegRadius - 0.018f, KneeY, domed: false);

        // The neck is shaded as if by the chin.
        var neck = Limb(1.34f, 1.22f, 0.072f, 0.076f, 0, domed: false).Tinted(Color.Hex(0xE0C0B4)).BoundTo((int)Bone.Spine);
        // Long sleeves replace the arms, and trousers or tights the legs; shorter garments keep
        // the limb beneath them. Nothing here has its alpha removed, so all of it takes the skin's
        // colour, the neck a darker shade of it.
        return Mesh.Merge(
            neck, OnHands(hand), Wears("longSleeves") ? Mesh.Empty : OnArms(arm), Wears("trousers", "tights") ? Mesh.Empty : OnLegs(leg));
    }

    /// <summary>
    /// The seat lies at lift 0, beneath a shirt's 0.012. Its depth shrinks from full at height 0.75
    /// to half at 0.6, to narrow it between the legs, whose tubes start a little above the hip to
    /// overlap it.
    /// </summary>
    private Mesh Legwear(float hem, float looseness) => Mesh.Merge(
        _figure.Wrap(Crotch, Waist, 0).Deformed(point => point with { Z = point.Z * Maths.Lerp(0.5f, 1, (point.Y - 0.6f) / 0.15f) }),
        OnLegs(Limb(HipY + 0.02f, hem, _figure.LegRadius + 0.021f, _figure.LegRadius + looseness, KneeY)));

    /// <summary>A cord or a rolled edge that runs down the chest from one longitude to another.</summary>
    private Mesh Strip(float longitude, float top, float bottom, float radius, float? endLongitude = null) => OnTorso(MeshKit.Tube(
        [.. Enumerable.Range(0, 5)
            .Select(i => _figure.At(float.Lerp(longitude, endLongitude ?? longitude, i / 4f), float.Lerp(top, bottom, i / 4f), Over))],
        radius,
        4));
}
