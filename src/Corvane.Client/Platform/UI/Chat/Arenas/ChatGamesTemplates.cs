namespace Corvane.Mono;

/// <summary>The float pages that lead from a chat to a match: the games, then the arenas of one of them.</summary>
public static class ChatGamesTemplates
{
    private static Insets BelowHeader => new(0, Theme.HeaderHeight + Theme.Gap, 0, 0);

    public static SceneObject Games() => Sheet("ChatGames", "Chat Choose Game",
        GameTilesTemplate.Build(inChat: true)
            .Fill(new Insets(Theme.Margin, Theme.HeaderHeight + Theme.Margin, Theme.Margin, Theme.Margin)));

    public static SceneObject FriendlyArenas()
    {
        var page = Sheet("ChatGamesArena", "Chat Choose Arena", ArenaViewTemplate.Build(out var view, BelowHeader, null,
            Kit.Button("Chat Quick Match", ButtonStyle.Secondary, out var quick).Height(156),
            Kit.Button("Chat Invite", ButtonStyle.Go, out var play).Named("Play").Height(156)));

        // The two carousels stand on the same spot of the scene, so only one may be shown.
        quick.Clicked += () =>
        {
            page.SetActive(false);
            CorvaneUIManager.Instance?.LoadFloatPage("ChatGamesQuick");
        };
        return page.With(new ChatPanelARenaSelect { view = view, playButton = play });
    }

    public static SceneObject QuickArenas()
    {
        var page = Sheet("ChatGamesQuick", "Chat Quick Match", ArenaViewTemplate.Build(out var view, BelowHeader, null,
            Kit.Button("Arena Play", ButtonStyle.Go, out var play).Named("Play").Height(156)));

        // Here the count comes with a word, which needs the icon's room.
        view.playerCountText.Object.Parent!.Find("Picture")!.Hidden();
        return page.With(new ChatPanelAreaSelect { view = view, _quickmatch = play });
    }

    private static SceneObject Sheet(string name, string titleKey, SceneObject body)
    {
        var page = Kit.Cover(name, Kit.Header(titleKey, out var back), body);
        back.Clicked += () => page.SetActive(false);
        return page.OnBack(back.Click);
    }
}
