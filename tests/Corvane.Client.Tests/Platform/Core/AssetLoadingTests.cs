/*
 * Checks how the asset loader finds an asset by group, id and type, and how a running load is
 * shared and released. Open puts a loader with a single set and a single entry on a stage. Each
 * test then asks for assets and lets frames pass, because a load delivers its asset only after
 * that.
 */
using Corvane.Mono;

namespace Corvane.Client.Tests;

public sealed class AssetLoadingTests
{
    /// <summary>
    /// There are two levels of default. An unknown id inside a known type gives the default of that
    /// set, while a type in different case finds no set and gives the loader's own default.
    /// </summary>
    [Theory]
    [InlineData("HATS", "Crown", "Sprites", "crown")]
    [InlineData("hats", "missing", "Sprites", "set default")]
    [InlineData("hats", "crown", "sprites", "loader default")]
    public async Task KeysIgnoreCaseButTypesDoNot(string group, string id, string type, string expected)
    {
        await using var app = Open(out var loader);
        var load = loader.LoadReference<string>(group, id, [], type);
        Assert.Null(load.Asset);
        await app.Frames();
        Assert.Equal(expected, load.Asset);
    }

    [Fact]
    public async Task ALoadIsSharedUntilItsStarterReleasesIt()
    {
        await using var app = Open(out var loader);
        List<AssetReference> started = [];
        AssetReference? slot = null;
        var first = loader.LoadReference<string>("hats", "crown", started, "Sprites");
        Assert.Equal(first, loader.LoadReference<string>("hats", "crown", started, "Sprites"));
        Assert.Equal(first, loader.LoadReference<string>("hats", "crown", ref slot, "Sprites"));
        // Only the request that started the load records it. The second request adds nothing to
        // the list and the third leaves the slot null, so neither would release a load it does not
        // own.
        Assert.Equal((1, null), (started.Count, slot));

        await app.Frames();
        List<string> late = [];
        // A callback added before the release still receives its asset afterwards.
        first.Then(loader, late.Add);
        started.ReleaseAll();
        Assert.NotEqual(first, loader.LoadReference<string>("hats", "crown", ref slot, "Sprites"));
        await app.Frames();
        Assert.Equal(["crown"], late);
        Assert.NotNull(slot);
    }

    private static AppDriver Open(out AddressableLoadReference loader)
    {
        var hats = new AddressableDataSetScriptableObject
        {
            spriteReferenceDataSets = [new("hats", "crown", new(() => "crown"))],
            defaultReference = new(() => "set default"),
        };
        // A lambda cannot capture an out parameter, so a local variable carries the loader into
        // the stage set-up.
        var made = loader = new() { addressableReferences = [new("Sprites", hats)], defaultReference = new(() => "loader default") };
        return new AppDriver(stage => stage.Add(new SceneObject("Assets").With(made)));
    }
}
