/*
 * Builds complete avatars, either from a saved record or at random, and puts them into a scene.
 * Both ways start from an empty figure: Dress puts on the head, body and accessories, Repaint then
 * colours what is there, and Stand places the result. EditCharacter and CreateCharacter keep their
 * build in EditorBuild, where the creator's other methods find it through Edited. The LoadAvatar
 * overloads leave EditorBuild alone, though Stand sets the parent field for every build it places.
 */
using System.Text.Json;
using static Corvane.Mono.CharacterCreator._OrganCategory;

namespace Corvane.Mono.CharacterCreator;

// Whole builds. Each is complete when its call returns; what the routines among them return only waits for the next frame.
public sealed partial class SkinedMeshContainer
{
    /// <summary>
    /// Reached when a method is given no build of its own, so those methods need EditCharacter or
    /// CreateCharacter to have run, and no DeleteChatacter since.
    /// </summary>
    private AvatarBuild Edited => EditorBuild ?? throw new InvalidOperationException("The creator holds no avatar of this catalogue.");

    public IEnumerator<Wait> LoadAvatar(CCD data, SceneObject place)
    {
        Log.Info(JsonSerializer.Serialize(data, Wire.FieldsOnly));
        return LoadAvatar(data, EmptyArmature, place);
    }

    public IEnumerator<Wait> LoadAvatar(CCD data, Template EmptyAvatar, SceneObject place)
    {
        Stand(CreateCharacterWithData(EmptyAvatar(), data), place, place.Position, place.Rotation);
        return OneFrame();
    }

    /// <summary>
    /// The figure gets no parent here, so x, y and z are its position in the world, and it stands
    /// unrotated.
    /// </summary>
    public IEnumerator<Wait> LoadAvatar(CCD data, Template<AvatarProfileCharacter> EmptyAvatar, float x, float y, float z)
    {
        Stand(CreateCharacterWithData(EmptyAvatar().Object, data), null, new Vector3(x, y, z), Quaternion.Identity);
        return OneFrame();
    }

    /// <summary>
    /// Replaces the avatar in the creator. The old one is destroyed before the new one is built, so
    /// if building throws, the creator is left empty.
    /// </summary>
    public void EditCharacter(CCD data, SceneObject CCSpace)
    {
        DeleteChatacter();
        EditorBuild = CreateCharacterWithData(EmptyArmature(), data);
        Stand(EditorBuild, CCSpace, Vector3.Zero, Quaternion.Identity);
    }

    public IEnumerator<Wait> CreateCharacter(_Gender gender, SceneObject CCSpace) => CreateCharacter(null, gender, CCSpace);

    /// <summary>Puts a random avatar in the creator, at the origin unless a place is given.</summary>
    public IEnumerator<Wait> CreateCharacter(SceneObject? poscharacter, _Gender gender, SceneObject CCSpace)
    {
        DeleteChatacter();
        var root = EmptyArmature();
        // Set before Stand, so that component hooks already see the gender when the figure joins
        // the scene. A figure without a CCAsset goes unmarked, and the parameter still decides
        // about the beard.
        root.Get<CCAsset>()?.gender = gender;
        EditorBuild = CreateCharacterRandom2(root, gender);
        Stand(EditorBuild, CCSpace, poscharacter?.Position ?? Vector3.Zero, poscharacter?.Rotation ?? Quaternion.Identity);
        return OneFrame();
    }

    public void DeleteChatacter()
    {
        EditorBuild?.parent.Destroy();
        EditorBuild = null;
    }

    /// <summary>
    /// Dresses an empty figure as the record says. An item that is not where the record expects it gives way to the first.
    /// </summary>
    public AvatarBuild CreateCharacterWithData(SceneObject root, CCD data)
    {
        var build = new AvatarBuild(root) { Selection = data };
        // Dress asks for a category before it records that category, so Choice still returns what
        // the saved record said. If the record holds index 3 with the name "a" and item 3 is now
        // called "b", the answer is 0.
        Dress(build, category =>
        {
            var (index, name) = build.Choice(category);
            return ItemsOf(category).ElementAtOrDefault(index) is { } item && item.name == name ? index : 0;
        });
        // Dress has by now recorded the parts really put on, while the colour choices still come
        // from the record.
        Repaint(build, build.Selection);
        return build;
    }

    public AvatarBuild CreateCharacterRandom2(SceneObject root, _Gender gender)
    {
        static int AnyOf<T>(List<T> list) => Chance.Range(0, list.Count);

        var build = new AvatarBuild(root);
        // One roll serves mask, glasses and hat alike: when it fails, all three get item 0. When
        // it succeeds, each is drawn from item 1 upwards, unless its last free index is 0.
        var (free, dressedUp) = (defualtAssetsInfo, Chance.Range(0, 100) > 50);
        int Extra(int lastFree) => dressedUp && lastFree > 0 ? Chance.Range(1, lastFree + 1) : 0;

        // The last arm serves hair, the one category left of the six that Dress asks about.
        Dress(build, category => category switch
        {
            Head => AnyOf(Heads),
            Body => Chance.Range(0, free.LastDefualtBodyIndex + 1),
            _OrganCategory.Mask => Extra(free.LastDefualtMaskIndex),
            Glass => Extra(free.LastDefualtGlassIndex),
            Hat => Extra(free.LastDefualtHatIndex),
            _ => Chance.Range(1, Hairs.Count),
        });
        // Brows and beard follow the hair, in the colours that go with it: drawn apart, a blond got black brows and a red beard.
        var (bearded, hair) = (gender == _Gender.Men, AnyOf(HairColorPallets));
        // Matches a colour to the one already drawn from another palette. An index outside the
        // source palette has no colour to match, so the result is drawn at random instead.
        int With(int colour, List<ColorPallet> from, List<ColorPallet> palette) =>
            colour >= 0 && colour < from.Count ? from[colour].CompanionIn(palette) : AnyOf(palette);
        var beard = With(hair, HairColorPallets, BeardColor1);
        // This record carries paint choices alone. The parts were recorded in build.Selection by
        // Dress, and the painters add each colour they manage to apply.
        Repaint(build, new CCD
        {
            CIS_SkinColor = AnyOf(SkinColorPallets),
            CIS_HairColor = hair,
            CIS_EyePallets = AnyOf(EyePallets),
            CIS_EyeBrowMask = AnyOf(EyeBrowMask),
            CIS_EyeBrowColor = With(hair, HairColorPallets, EyeBrowColor),
            CIS_BeardMask = bearded ? AnyOf(BeardMask) : 0,
            CIS_BeardColor1 = bearded ? beard : 0,
            CIS_BeardColor2 = bearded ? With(beard, BeardColor1, BeardColor2) : 0,
        });
        return build;
    }

    private static IEnumerator<Wait> OneFrame()
    {
        yield return Wait.NextFrame;
    }

    /// <summary>The figure joins the scene last, so that its components' hooks find it complete.</summary>
    private void Stand(AvatarBuild build, SceneObject? under, Vector3 position, Quaternion rotation)
    {
        parent = build.parent;
        (parent.LocalPosition, parent.LocalRotation) = (position, rotation);
        // The position and rotation were set while the figure had no parent, so they are world
        // values, and keepWorld preserves them wherever the new parent stands.
        parent.SetParent(under, keepWorld: true);
    }

    /// <summary>
    /// Order matters: the mask decides about glasses, hat and hair, and the hat decides about hair,
    /// so each must be in its slot before its rules are read. A skipped category keeps its recorded
    /// choice, from which ChangeOrgan_UI and Reconcile can bring hair back.
    /// </summary>
    private void Dress(AvatarBuild build, Func<_OrganCategory, int> choose)
    {
        void Wear(_OrganCategory category) => InstantiateAccessory(build, choose(category), category);

        InstantiateSkinedMesh(build, choose(Head), Head);
        InstantiateSkinedMesh(build, choose(Body), Body);
        Wear(_OrganCategory.Mask);
        var mask = build.Rules(_OrganCategory.Mask);
        if (mask is { DisableGlass: false })
        {
            Wear(Glass);
        }

        if (mask is { DisableHat: false })
        {
            Wear(Hat);
        }

        // An empty slot has null rules, which match neither pattern. A mask that rules out the hat
        // therefore rules out hair too, since Rules(Hat) is then null.
        if (mask is { DisableHair: false } && build.Rules(Hat) is { DisableHair: false })
        {
            Wear(Hair);
        }
    }
}
