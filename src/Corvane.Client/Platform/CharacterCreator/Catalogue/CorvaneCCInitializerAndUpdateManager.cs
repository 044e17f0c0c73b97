namespace Corvane.Mono;

/// <summary>Readies both avatar catalogues at start-up, and unlocks what the server says the user owns.</summary>
public sealed class CorvaneCCInitializerAndUpdateManager : Component
{
    public SkinedMeshContainer CCResourceMen = SkinedMeshContainer.Men;
    public SkinedMeshContainer CCResourceWomen = SkinedMeshContainer.Women;

    public IEnumerator<Wait> LoadDefualtCCAssets()
    {
        yield return Wait.For(Downloaded(CCResourceMen).LoadDefualtAssets());
        yield return Wait.For(Downloaded(CCResourceWomen).LoadDefualtAssets());
    }

    public IEnumerator<Wait> LoadReferencesAsset()
    {
        yield return Wait.For(Downloaded(CCResourceMen).LoadReferences());
        yield return Wait.For(Downloaded(CCResourceWomen).LoadReferences());
        CorvaneApp.instance._characterCreatorContentInitilized = true;
    }

    public void UpdateCharacterCreatorResources(CCUpdateResource data)
    {
        Log.Info("-------------CC  Update  Runing .... !-------------------");
        StartRoutine(CCResourceMen.UpdateCategoreis(data.man));
        StartRoutine(CCResourceWomen.UpdateCategoreis(data.woman));
    }

    /// <summary>The catalogues that the content held at the last run are read while the window opens and the checks are made.</summary>
    protected override void OnCreated()
    {
        var cache = ContentCache.Current;
        foreach (var catalogue in (SkinedMeshContainer[])[CCResourceMen, CCResourceWomen])
        {
            catalogue.ReadAhead(() => cache.TryReadStored(SkinedMeshContainer.FileName, catalogue.ContentPath));
        }
    }

    protected override void OnStarted() => CorvaneNetwork.Instance.OnUpdateCharacterCreator += UpdateCharacterCreatorResources;

    private static SkinedMeshContainer Downloaded(SkinedMeshContainer catalogue)
    {
        catalogue.Read(ContentCache.Current.ReadText(SkinedMeshContainer.FileName, catalogue.ContentPath));
        return catalogue;
    }
}
