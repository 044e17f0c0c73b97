namespace Corvane.Mono;

/// <summary>Puts a player's equipped skin on the mesh of its object, such as a die.</summary>
public sealed class InGameMaterialItem : InGameItemWearer<Texture>
{
    /// <summary>Replaces the texture named by <see cref="materialTextureTag"/> instead of the main one.</summary>
    public bool useCustomTextureTag;
    public string materialTextureTag = Material.BaseMap;

    private readonly List<PlayerTexture> _playerTextures = [];

    protected override void Keep(Texture asset, int userId) => _playerTextures.Add(new PlayerTexture(asset, userId));

    protected override bool TryShow(int userId)
    {
        if (_playerTextures.FindLast(entry => entry.userId == userId) is not { } skin)
        {
            return false;
        }

        var material = Object.Require<MeshRenderer>().Material;
        material.SetTexture(useCustomTextureTag ? materialTextureTag : material.TextureProperty, skin.texture);
        return true;
    }

    private sealed record PlayerTexture(Texture texture, int userId);
}
