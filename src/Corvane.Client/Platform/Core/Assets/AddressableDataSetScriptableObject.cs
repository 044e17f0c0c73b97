namespace Corvane.Mono;

/// <summary>One row of a data set. The reference may lead to a sprite, a texture or a template.</summary>
public sealed record DataSetWithReference(string datasetGroup, string datasetId, AssetReference referenceSprite);

/// <summary>A table from the (group, id) pairs by which the server names things to the assets that show them.</summary>
public sealed class AddressableDataSetScriptableObject
{
    public required DataSetWithReference[] spriteReferenceDataSets;
    public required AssetReference defaultReference;

    /// <summary>Finds what no row can list, because it arrives with the downloaded content.</summary>
    public Func<string, string, AssetReference?>? downloaded;

    /// <summary>Letter case is ignored. A newer server may name things that this app lacks; those get the default.</summary>
    public AssetReference GetReference(string datasetGroup, string datasetId)
    {
        foreach (var row in spriteReferenceDataSets)
        {
            if (row.datasetGroup.Equals(datasetGroup, StringComparison.OrdinalIgnoreCase)
                && row.datasetId.Equals(datasetId, StringComparison.OrdinalIgnoreCase))
            {
                return row.referenceSprite;
            }
        }

        if (downloaded?.Invoke(datasetGroup, datasetId) is { } reference)
        {
            return reference;
        }

        Log.Info($"<color=orange>{datasetGroup} | {datasetId}</color>");
        return defaultReference;
    }
}
