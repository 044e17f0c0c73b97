namespace Corvane.Mono;

/// <summary>Stands an avatar at its own place. Each call builds another; whoever calls destroys the one it no longer shows.</summary>
public sealed class CorvaneAvatarInGame : Component
{
    public SkinedMeshContainer _menSkin = SkinedMeshContainer.Men;
    public SkinedMeshContainer _womenSkin = SkinedMeshContainer.Women;
    public Template def_men = () => AvatarModels.Empty();
    public Template def_women = () => AvatarModels.Empty();

    /// <summary>The record last built.</summary>
    public CCD data = new();

    /// <summary>The root of the avatar last built.</summary>
    public SceneObject? refAvatar { get; set; }

    /// <summary>Builds the user's own avatar, if one is stored.</summary>
    public void Initialize()
    {
        if (CorvaneRWData.FileExist(SkinedMeshContainer.FileName))
        {
            Initialize(CorvaneRWData.LoadJson<CCD>(SkinedMeshContainer.FileName));
        }
    }

    public void Initialize(CCD data) => Build(data, catalogue => catalogue.LoadAvatar(data, Object));

    public void Initialize(CCD data, Template emptyAvatar) => Build(data, catalogue => catalogue.LoadAvatar(data, emptyAvatar, Object));

    public void InitializeForUNO(CCD data) => Initialize(data, data.gender == _Gender.Men ? def_men : def_women);

    private void Build(CCD record, Action<SkinedMeshContainer> load)
    {
        data = record;
        var catalogue = record.gender == _Gender.Men ? _menSkin : _womenSkin;
        load(catalogue);
        refAvatar = catalogue.parent;
    }
}
