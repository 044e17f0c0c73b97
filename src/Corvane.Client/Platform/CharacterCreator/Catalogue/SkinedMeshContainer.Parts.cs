namespace Corvane.Mono.CharacterCreator;

// Single parts: placing them, and replacing them in the creator.
public sealed partial class SkinedMeshContainer
{
    /// <summary>Binds a renderer to the bones of those names under the armature. A name that is not found leaves its slot empty.</summary>
    public static void AddSkinnedMeshToArmature(
        SceneObject parent, SceneObject armature, MeshRenderer renderer, string rootBone, string[] bones)
    {
        var found = armature.SelfAndDescendants();
        var skeleton = renderer.Skeleton = renderer.Object.GetOrAdd<Skeleton>();
        skeleton.Bones = Array.ConvertAll(bones, name => found.FindLast(bone => bone.Name == name));
        skeleton.InverseBindMatrices = Array.ConvertAll(
            bones, name => Enum.TryParse<Bone>(name, out var bone) ? AvatarRig.InverseBindMatrices[(int)bone] : Matrix4x4.Identity);
        skeleton.RootBone = found.Find(bone => bone.Name == rootBone);
        parent.Add(renderer.Object.OnLayer(parent.Layer).Placed(Vector3.Zero));
    }

    /// <summary>Gives the build a head or a body in place of the one it has.</summary>
    public MeshRenderer? InstantiateSkinedMesh(AvatarBuild build, int index, _OrganCategory category)
    {
        var items = category == _OrganCategory.Head ? Heads : Bodeis;
        index = items.ElementAtOrDefault(index)?.mesh is null ? 0 : index;
        if (items.ElementAtOrDefault(index) is not { mesh: { } mesh } item)
        {
            return null;
        }

        ref var renderer = ref category == _OrganCategory.Head ? ref build.Ref_Head : ref build.Ref_Body;
        renderer?.Object.Destroy();
        renderer = mesh.Object.Copy().With(new SkinTag { skinCategory = category }).Require<MeshRenderer>();
        build.Record(category, index, item.name);
        AddSkinnedMeshToArmature(build.parent, build.armature, renderer, item.RootBones, item.Bones);
        return renderer;
    }

    /// <summary>Hangs an accessory on the head bone in place of the one in its slot. It takes the head's scale.</summary>
    public void InstantiateAccessory(AvatarBuild build, int index, _OrganCategory category)
    {
        var items = ItemsOf(category);
        index = items.ElementAtOrDefault(index) is AccessoriesData { AccessoryPrefab: not null } ? index : 0;
        if (items.ElementAtOrDefault(index) is not AccessoriesData { AccessoryPrefab: { } prefab } item)
        {
            return;
        }

        var tag = new SkinTag { skinCategory = category };
        tag.accessorySetting.SetData(item);
        var accessory = prefab().With(tag).OnLayer(build.parent.Layer).Placed(item.LocalPosition);
        accessory.LocalRotation = item.LocalRotation;
        build.TakeOff(category);
        build.Slot(category) = build.armature.Find(nameof(Bone.Head))?.Add(accessory);
        build.Record(category, index, item.name);
        FitHair(build);
    }

    public void SetCategory_UI(_OrganCategory category) => Edited.SkinCategory = category;

    /// <summary>Replaces the edited avatar's part in its current category, taking off whatever cannot be worn with the new one.</summary>
    public void ChangeOrgan_UI(int Id)
    {
        var (build, category) = (Edited, Edited.SkinCategory);
        switch (category)
        {
            case _OrganCategory.Head or _OrganCategory.Body:
                InstantiateSkinedMesh(build, Id, category);
                break;
            case _OrganCategory.Hair or _OrganCategory.Glass or _OrganCategory.Mask or _OrganCategory.Hat:
                var clashes = Clashes(build, category, ItemsOf(category).ElementAtOrDefault(Id) as AccessoriesData);
                Array.ForEach([.. clashes.Where(clash => clash.Applies == true)], clash => build.TakeOff(clash.Worn));
                InstantiateAccessory(build, Id, category);
                if (category is _OrganCategory.Mask or _OrganCategory.Hat && Id == 0 && build.Selection.CIS_Hair > 0)
                {
                    InstantiateAccessory(build, build.Selection.CIS_Hair, _OrganCategory.Hair);
                }

                break;
        }

        Repaint(build, build.Selection);
    }

    /// <summary>
    /// Makes the edited avatar and its record agree, so that what is saved is what was seen: an accessory that was taken off is
    /// forgotten, and hair that nothing rules out any more comes back.
    /// </summary>
    public void Reconcile()
    {
        var build = Edited;
        foreach (var category in (_OrganCategory[])[_OrganCategory.Mask, _OrganCategory.Hat, _OrganCategory.Glass])
        {
            if (build.Slot(category) is null)
            {
                InstantiateAccessory(build, 0, category);
            }
        }

        if (build.Rules(_OrganCategory.Mask) is { DisableHair: true } or { DisableHat: true }
            || build.Rules(_OrganCategory.Hat) is { DisableHair: true })
        {
            build.TakeOff(_OrganCategory.Hair);
        }
        else if (build.Slot(_OrganCategory.Hair) is null)
        {
            InstantiateAccessory(build, build.Selection.CIS_Hair, _OrganCategory.Hair);
            SetColorForHair(build.Selection.CIS_HairColor);
        }
    }

    private static (_OrganCategory Worn, bool? Applies)[] Clashes(AvatarBuild build, _OrganCategory category, AccessoriesData? item)
    {
        var (mask, hat, hair) = (build.Rules(_OrganCategory.Mask), build.Rules(_OrganCategory.Hat), build.Rules(_OrganCategory.Hair));
        return category switch
        {
            _OrganCategory.Hair => [(_OrganCategory.Mask, mask?.DisableHair), (_OrganCategory.Hat, hat?.DisableHair)],
            _OrganCategory.Glass => [(_OrganCategory.Mask, mask?.DisableGlass)],
            _OrganCategory.Hat => [(_OrganCategory.Mask, mask?.DisableHat), (_OrganCategory.Hair, hair?.DisableHat)],
            _ => [(_OrganCategory.Hat, item?.HatDisable), (_OrganCategory.Glass, item?.GlassDisable),
                (_OrganCategory.Hair, item?.HairDisable)],
        };
    }

    private static void FitHair(AvatarBuild build) => build.Slot(_OrganCategory.Hair)?.Get<HairFit>()?.Fit(
        underHat: build.Slot(_OrganCategory.Hat)?.Get<MeshRenderer>() is not null,
        covered: build.Rules(_OrganCategory.Hat) is { DisableHair: true });
}
