/*
 * Builds avatar parts from recipes through one cache, which the head, body, hair, wear and face
 * textures all reach by way of Once. The first request builds the meshes, materials or texture,
 * and later ones for the same kind and key get the stored object. A template is a closure over
 * those finished things, so calling it only assembles a new SceneObject. Meshes made through
 * DistantMeshes.Alongside also register how to build a coarse twin, which AvatarModels.Distant can
 * swap in.
 */
using System.Collections.Concurrent;

namespace Corvane.Art;

/// <summary>Turns a catalogue's recipes into templates and textures. Each shape is made once, however many avatars wear it.</summary>
public static class AvatarParts
{
    /// <summary>Where an accessory's origin, the middle of the head, lies from the bone "Head".</summary>
    public static readonly Vector3 HeadCenter = AvatarRig.Face - AvatarRig.JointOf(Bone.Head);

    private static readonly ConcurrentDictionary<(string Kind, string Recipe), object> Made = [];
    private static readonly Color PlainSkin = Color.Hex(0xF2BE96);
    private static readonly Color PlainHair = Color.Hex(0x7A4526);

    // Skin lets a little light through; without it the shaded side of a face turns grey.
    private static readonly Color Warmth = new(0.07f, 0.03f, 0.015f);
    /// <summary>
    /// Static fields are set in textual order, so this must stay below PlainSkin and Warmth, which
    /// it reads.
    /// </summary>
    private static readonly Material BodyMaterial = new("Body") { Color = PlainSkin, Gloss = 0.3f, Emission = Warmth };
    private static readonly Material HairMaterial = new("Hair") { Color = PlainHair, Gloss = 0.5f };
    private static readonly Material WearMaterial = new("Accessory") { Gloss = 0.45f };

    public static Template Head(ShapeRecipe recipe) => Once<Template>(nameof(Head), recipe, () =>
    {
        var shapes = new HeadShapes(recipe);
        // Only the skin gets a coarse twin. DistantMeshes.For hands back a mesh it has no twin
        // for, so the eyes keep full detail.
        var (skin, eyes) = (DistantMeshes.Alongside(shapes.Skin), shapes.Eyes());
        var skinMaterial = new Material("Skin")
        {
            ColorProperty = "_MainColor",
            Overlays = [new("_MaskBeardMap", "_Beardcolor", "_Beardcolor2"), new("_MaskEyebrowMap", "_EyebrowColor")],
            Color = PlainSkin,
            Texture = FacePaint.Complexion(recipe),
            Gloss = 0.35f,
            Emission = Warmth,
        }.SetTexture("_MaskEyebrowMap", Brows(new ShapeRecipe()));
        Array.ForEach(
            ["_Beardcolor", "_Beardcolor2", "_EyebrowColor"], property => skinMaterial.SetColor(property, PlainHair.Darker(0.4f)));
        var eyeMaterial = new Material("Eye") { Unlit = true, Texture = Eyes(new ShapeRecipe { Colors = { ["iris"] = "#7A4526" } }) };
        return () => new SceneObject("Face").With(new MeshRenderer(skin, skinMaterial).Add(eyes, eyeMaterial));
    });

    public static Template Body(ShapeRecipe recipe) =>
        Single(nameof(Body), recipe, outfit => new OutfitShapes(outfit).Build(), BodyMaterial);

    /// <summary>
    /// The loose mesh is built at once, the pressed one when a hat first asks for it; both are then
    /// shared by every object from this template. Empty hair gets neither renderer nor HairFit, so
    /// callers must not count on finding a HairFit.
    /// </summary>
    public static Template Hair(ShapeRecipe recipe) => Once<Template>(nameof(Hair), recipe, () =>
    {
        var loose = DistantMeshes.Alongside(() => HairShapes.Build(recipe));
        var pressed = new Lazy<Mesh>(() => DistantMeshes.Alongside(() => HairShapes.UnderHat(HairShapes.Build(recipe))));
        return () => loose == Mesh.Empty ? new SceneObject("Hair") : loose.Shown(HairMaterial, "Hair").With(new HairFit(loose, pressed));
    });

    public static Template Hat(ShapeRecipe recipe) => Single(nameof(Hat), recipe, HatShapes.Build, WearMaterial);

    public static Template Glasses(ShapeRecipe recipe) => Single(nameof(Glasses), recipe, FaceWearShapes.Glasses, WearMaterial);

    public static Template Mask(ShapeRecipe recipe) => Single(nameof(Mask), recipe, FaceWearShapes.Mask, WearMaterial);

    public static Texture Eyes(ShapeRecipe recipe) => Once(nameof(Eyes), recipe, () => FacePaint.Eye(recipe));

    public static Texture Brows(ShapeRecipe recipe) => Once(nameof(Brows), recipe, () => FacePaint.Brows(recipe));

    public static Texture Beard(ShapeRecipe recipe) => Once(nameof(Beard), recipe, () => FacePaint.Beard(recipe));

    /// <summary>
    /// The kind is part of the key because one recipe may serve several kinds, and the cast holds
    /// only while each kind stores one type. Under a race make may run twice, but all callers
    /// receive the one stored result.
    /// </summary>
    private static T Once<T>(string kind, ShapeRecipe recipe, Func<T> make) where T : class =>
        (T)Made.GetOrAdd((kind, recipe.Key), _ => make());

    /// <summary>
    /// Alongside may call shape a second time for the coarse twin, so shape must give the same form
    /// from the same recipe.
    /// </summary>
    private static Template Single(string kind, ShapeRecipe recipe, Func<ShapeRecipe, Mesh> shape, Material material) =>
        Once<Template>(kind, recipe, () =>
        {
            var mesh = DistantMeshes.Alongside(() => shape(recipe));
            return () => mesh == Mesh.Empty ? new SceneObject(kind) : mesh.Shown(material, kind);
        });
}
