using System.Text.Json;

namespace Corvane.Mono.CharacterCreator;

/// <summary>The avatar catalogue of one gender, and the builder of its avatars. Locks and loaded assets live in memory only.</summary>
public sealed partial class SkinedMeshContainer(_Gender gender) : CatalogueFile
{
    /// <summary>The stored file that holds the user's own avatar, and the label of the downloaded catalogues.</summary>
    public const string FileName = "CC";

    private static readonly JsonSerializerOptions FileFormat =
        new(JsonSerializerDefaults.Web) { IncludeFields = true, RespectNullableAnnotations = true };

    public readonly _Gender Gender = gender;
    public Template EmptyArmature = CreatorFigureTemplate.Build;

    /// <summary>The root of the latest build of any kind; read it right after the call that builds.</summary>
    public SceneObject? parent;

    /// <summary>The avatar in the creator. No other build touches it.</summary>
    public AvatarBuild? EditorBuild;

    private string? _source;
    private Task<(string? Source, CatalogueFile? File)>? _ahead;

    public static SkinedMeshContainer Men => Stage.Current.Service<Both>().Men;

    public static SkinedMeshContainer Women => Stage.Current.Service<Both>().Women;

    /// <summary>Its name among the downloaded content.</summary>
    public string ContentPath => Gender == _Gender.Men ? "men.json" : "women.json";

    public static SkinedMeshContainer For(_Gender gender) => gender == _Gender.Men ? Men : Women;

    /// <summary>Takes its lists from a catalogue file, unless it has them from that very text already.</summary>
    public void Read(string json)
    {
        if (json != _source)
        {
            CopyFrom((TakeAhead(json) ?? Parse(json)) ?? new CatalogueFile());
            _source = json;
        }
    }

    /// <summary>
    /// Starts reading a catalogue's text on another thread, which <see cref="Read"/> then takes if it is given the same text. The
    /// first catalogue of a run took some 50 ms of the frame loop to read, most of it the serializer making its readers.
    /// </summary>
    public void ReadAhead(Func<string?> text) => _ahead = Task.Run(() =>
    {
        try
        {
            return text() is { } json ? (json, Parse(json)) : default;
        }
        catch (Exception)
        {
            // A text that cannot be read is read again on the frame loop, which reports its fault.
            return default;
        }
    });

    private static CatalogueFile? Parse(string json) => JsonSerializer.Deserialize<CatalogueFile>(json, FileFormat);

    private CatalogueFile? TakeAhead(string json)
    {
        var ahead = _ahead?.GetAwaiter().GetResult();
        _ahead = null;
        return ahead is { Source: { } source, File: var file } && source == json ? file : null;
    }

    /// <summary>Locks what lies beyond each free range, and renames what lies within it.</summary>
    public IEnumerator<Wait> LoadDefualtAssets()
    {
        foreach (var (_, items, lastFree) in Lists())
        {
            for (var i = 0; i < items.Count; i++)
            {
                items[i].Lock |= i > lastFree;
                items[i].name = i > lastFree ? items[i].name : CatalogueItem.FreeName;
            }
        }

        Log.Info("-------------CC Load Defualt Assets Completed -------------------");
        yield return Wait.NextFrame;
    }

    /// <summary>
    /// Each item is made when it is first shown or worn. One that cannot be made is logged and left unloaded; the builder then
    /// falls back on the first of its list.
    /// </summary>
    public IEnumerator<Wait> LoadReferences()
    {
        foreach (var (category, item) in Lists().SelectMany(list => list.Items.Select(item => (list.Category, item))))
        {
            item.MakeOnFirstUse(category);
        }

        Log.Info("-------------CC Load References Assets Completed -------------------");
        yield return Wait.NextFrame;
    }

    /// <summary>Unlocks the named items.</summary>
    public IEnumerator<Wait> UpdateCategoreis(UpdateData? items)
    {
        Unlock(Heads, items?.heads);
        Unlock(Bodeis, items?.bodies);
        Unlock(Hats, items?.hats);
        Unlock(Hairs, items?.hairs);
        Unlock(Masks, items?.masks);
        Unlock(Glasses, items?.glasses);
        Unlock(EyePallets, items?.eyePallets);
        Unlock(BeardMask, items?.beards);
        Unlock(EyeBrowMask, items?.eyebrows);
        Log.Info("-------------CC Update Completed -------------------");
        yield return Wait.NextFrame;
    }

    /// <summary>The index of the first item of that name, or -1.</summary>
    public int GetIndexItem(_OrganCategory category, string name)
    {
        var index = ItemsOf(category).Select(item => item.name).ToList().IndexOf(name);
        Log.Info($"Index:{index}");
        return index;
    }

    public CCD SaveCharacter(_Gender gender)
    {
        var record = Edited.Selection with { gender = gender };
        CorvaneRWData.SaveJson(FileName, record);
        Log.Info("Character Saved");
        return record;
    }

    public CCD LoadExistCharacter()
    {
        var record = CorvaneRWData.LoadJson<CCD>(FileName);
        Log.Info("Loaded Character");
        return record;
    }

    /// <summary>For authoring: appends the heads and bodies of a model, known by their objects' names, to the lists.</summary>
    public void FindSkinnedMeshInModel(SceneObject Character, Sprite? Logo = null, _Tier Tier = _Tier.Default)
    {
        foreach (var renderer in Character.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Skeleton is not null))
        {
            var name = renderer.Object.Name;
            var list = name.Contains("_Head") || name.Contains("_WHead") ? Heads : name.Contains("_Body") ? Bodeis : null;
            list?.Add(new SkinnedMeshData
            {
                gender = Gender,
                tier = Tier,
                mesh = renderer,
                logo = Logo,
                Bones = FindBonesSkinnedMesh(renderer.Skeleton!),
                RootBones = renderer.Skeleton!.RootBone?.Name ?? "",
            });
        }
    }

    private static string[] FindBonesSkinnedMesh(Skeleton skeleton) => Array.ConvertAll(skeleton.Bones, bone => bone?.Name ?? "");

    private static void Unlock(IReadOnlyList<CatalogueItem> list, List<string>? names)
    {
        foreach (var name in list.Count > 0 ? names ?? [] : [])
        {
            Log.Info($"{list[0].Initials} Element name :{name}");
            if (list.FirstOrDefault(item => item.name == name) is { name.Length: > 0 } item)
            {
                Log.Info($"{item.Initials} Element OBJ :{name}");
                item.Lock = false;
            }
        }
    }

    private sealed class Both
    {
        public SkinedMeshContainer Men { get; } = new(_Gender.Men);

        public SkinedMeshContainer Women { get; } = new(_Gender.Women);
    }
}
