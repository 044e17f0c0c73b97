namespace Corvane.Mono;

// The previews that need an avatar: clothes and emotes.
public sealed partial class CorvaneBuyItemModal
{
    private const string EmoteType = "emoteType";
    private const string Emotes1 = "emotes";

    public required SkinedMeshContainer menContainer;
    public required SkinedMeshContainer womenContainer;
    public required Template emptyCharacterMenAvatar;
    public required Template emptyCharacterWomenAvatar;
    public required Template emptyEmotesMenAvatar;
    public required Template emptyEmotesWomenAvatar;
    public required SceneObject emoteAvatarParent;
    public required EmotesSetting emoteSettings;

    private SceneObject? _characterParentTransform;

    public void HandleCharacterCategory3DPreview(string datasetGroup, string datasetId)
    {
        if (datasetGroup is "fCloth" or "mCloth")
        {
            ShowAndEditAvatarBody(datasetGroup, datasetId, _OrganCategory.Body);
        }
        else
        {
            ShowAvatarItem(datasetGroup, datasetId);
        }
    }

    /// <summary>Dresses the user's own avatar, or a stand-in if the clothes are cut for the other gender.</summary>
    public void ShowAndEditAvatarBody(string datasetGroup, string datasetId, _OrganCategory category)
    {
        // Any group but mCloth counts as women's, so callers should pass only the two cloth
        // groups, as HandleCharacterCategory3DPreview does.
        var gender = datasetGroup == "mCloth" ? _Gender.Men : _Gender.Women;
        var avatar = CorvaneRWData.LoadJson<CCD>(SkinedMeshContainer.FileName);
        if (avatar.gender == gender)
        {
            Log.Info("Same as current avatar");
        }
        else
        {
            avatar = StandIn(gender);
        }

        // The index comes from the catalogue of the avatar's gender, which by now matches the
        // clothes; the other catalogue could give a wrong index for the same id. The change is
        // made on a copy and is not saved here, so trying clothes on leaves the stored avatar as
        // it was.
        avatar = avatar with { Name_Body = datasetId, CIS_Body = CatalogueOf(avatar).GetIndexItem(category, datasetId) };
        if (gender == _Gender.Men)
        {
            Log.Info(datasetId);
            Log.Info($"{avatar.CIS_Body}");
            JsonLog.Info(avatar);
        }

        Build(avatar, gender == _Gender.Men ? emptyCharacterMenAvatar : emptyCharacterWomenAvatar);
        FrameAvatar();
    }

    public void HandleEmoteCategory3DPreview(string datasetGroup, string datasetId)
    {
        Log.Info(datasetId);
        LoadUserCharacter();
        // Without a stored avatar that has a gender nothing was built, the field is still null
        // after Dispose, and the emote is skipped.
        if (_characterParentTransform?.Get<Animator>() is { } animator)
        {
            FrameAvatar();
            animator.SetFloat(EmoteType, emoteSettings.GetValueEmote(datasetId));
            animator.SetBool(Emotes1, true);
        }
    }

    /// <summary>Builds the stored avatar, if there is one with a gender.</summary>
    public void LoadUserCharacter()
    {
        if (CorvaneRWData.LoadJson<CCD>(SkinedMeshContainer.FileName) is { gender: _Gender.Men or _Gender.Women } avatar)
        {
            Build(avatar, avatar.gender == _Gender.Men ? emptyEmotesMenAvatar : emptyEmotesWomenAvatar);
        }
    }

    /// <summary>
    /// Fields left out keep their defaults. The body chosen here does not last:
    /// ShowAndEditAvatarBody replaces Name_Body and CIS_Body with the item on sale.
    /// </summary>
    private static CCD StandIn(_Gender gender)
    {
        const string free = CatalogueItem.FreeName;
        var avatar = new CCD
        {
            gender = gender,
            Name_Head = free,
            Name_Body = free,
            Name_Hair = free,
            Name_Glass = free,
            Name_Mask = free,
            Name_Hat = free,
            Name_HairColor = free,
            Name_EyeBrowMask = free,
            Name_EyePallets = free,
            Name_BeardMask = free,
            Name_EyeBrowColor = "Bistre",
            Name_BeardColor1 = "0",
            Name_BeardColor2 = "Bistre",
            CIS_SkinColor = 12,
            CIS_EyePallets = 7,
        };
        return gender == _Gender.Men
            ? avatar with { CIS_Head = 6, CIS_Body = 1, CIS_Hair = 1, CIS_BeardMask = 3 }
            : avatar with { CIS_Head = 3, CIS_Body = 2, CIS_Hair = 4 };
    }

    private SkinedMeshContainer CatalogueOf(CCD avatar) => avatar.gender == _Gender.Men ? menContainer : womenContainer;

    private void Build(CCD avatar, Template emptyAvatar)
    {
        CatalogueOf(avatar).LoadAvatar(avatar, emptyAvatar, emoteAvatarParent);
        _characterParentTransform = CatalogueOf(avatar).parent;
    }

    private void FrameAvatar()
    {
        // ScaleToCamera measures renderer bounds, so the scale and position that the last preview
        // left on emoteAvatarParent must be undone first, or the new size would be worked out from
        // a model already scaled. The layer is set after Build, since the new character's parts
        // need it too.
        _characterParentTransform!.Scaled(1).Placed(Vector3.Zero);
        emoteAvatarParent.Scaled(1).Placed(Vector3.Zero).SetActive(true);
        SetGameLayerRecursive(emoteAvatarParent, PreviewLayer);
        ScaleToCamera(emoteAvatarParent, PreviewSize, PreviewDistance, new Vector3(0, -0.2f, 0));
    }
}
