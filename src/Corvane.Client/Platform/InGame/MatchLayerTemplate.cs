namespace Corvane.Mono;

/// <summary>Wraps a game's table in everything that all matches share: the handshake, the equipped items and the overlay.</summary>
public static class MatchLayerTemplate
{
    /// <summary>A game's template. The game may add components of its own to the root object.</summary>
    public static CorvaneGame Build(string name, MatchLayout layout, params ReadOnlySpan<SceneObject> table) => new SceneObject(name)
        .With(new InGamePlayerInfo())
        .With(new InGameItemManager { inGameItemDataSet = InGameItems.DataSet })
        .With(table)
        .Add(new CorvaneGame { inGameUI = () => InGameUITemplate.Build(layout) });
}
