/*
 * Each enabled device looks for Escape every frame, and only the topmost one acts. An overlay
 * registers on being enabled and leaves on being disabled: with the menu by object name and,
 * during a match, also in MatchOverlays by reference. A device set for the page registers nowhere
 * and acts only while the menu's list is empty, so an open overlay closes before the page under it
 * changes. An overlay runs its own callback, while the page's device picks a target from the
 * current page's name.
 */
namespace Corvane.Mono;

/// <summary>Answers the back key, for the menu's pages or for one overlay. Whoever acts takes the key from the rest.</summary>
public sealed class BackDevice : Component
{
    public bool IsSetForPage;
    public Action? OnBackDeviceClick;

    /// <summary>The overlay belongs to a match, where no menu keeps a list of overlays.</summary>
    public bool inGame;

    private static List<BackDevice> MatchOverlays => Stage.Current.Service<List<BackDevice>>();

    public static void OnBackInPages(string pagename)
    {
        switch (pagename)
        {
            // The start page has nothing behind it, so back offers to leave the app. A page that
            // no case lists, such as panel_chat, stays as it is.
            case "panel_games":
                CorvaneModalManager.Instance?.ShowExitGame();
                break;
            case "panel_CCAndLogin":
                CorvaneUIManager.Instance?.LoadPage("panel_games");
                CorvaneUIManager.Instance?.DisableAllFloatPage();
                break;
            case "panel_matchmaking" or "panel_leaderboard" or "panel_friends" or "panel_shop":
                CorvaneUIManager.Instance?.LoadPage("panel_games");
                break;
        }
    }

    protected override void OnEnabled()
    {
        if (!IsSetForPage)
        {
            CorvaneUIManager.Instance?.AddPageToBackableList(Object.Name);
        }

        if (inGame)
        {
            MatchOverlays.Add(this);
        }
    }

    protected override void OnDisabled()
    {
        if (!IsSetForPage)
        {
            CorvaneUIManager.Instance?.RemovePageFromBackablePages(Object.Name);
        }

        MatchOverlays.Remove(this);
    }

    protected override void OnFrame()
    {
        if (!Input.KeyDown(Key.Escape))
        {
            return;
        }

        var menu = CorvaneUIManager.Instance;
        if (IsOnTop(menu))
        {
            // Taken before the action runs: the action may close this overlay, which puts the next
            // one on top, and that device could still answer the same key press in this frame.
            Input.TakeKey(Key.Escape);
            Input.Focus = null;
            if (IsSetForPage)
            {
                OnBackInPages(menu!._currentPage);
            }
            else
            {
                OnBackDeviceClick?.Invoke();
            }
        }

        if (!inGame)
        {
            var (selected, overlay) = ((Input.Focus as Component)?.Object.Name, menu?.LastBackablePage());
            Log.Info($"Current Select : {selected}  Current Page {menu?._currentPage} Last Float Page Or Dialog {overlay}");
        }
    }

    private bool IsOnTop(CorvaneUIManager? menu)
    {
        if (IsSetForPage)
        {
            // Without a menu the count is null, and null == 0 is false, so OnFrame can rely on a
            // menu when it reads the current page.
            return menu?.CountBackablePages() == 0;
        }

        return inGame ? MatchOverlays[^1] == this : menu?.CheckThisLastPageForPhysicalBack(Object.Name) == true;
    }
}

/// <summary>The words by which a template gives an overlay its answer to the back key.</summary>
public static class BackKeyWords
{
    public static SceneObject OnBack(this SceneObject overlay, Action action, bool inGame = false) =>
        overlay.With(new BackDevice { OnBackDeviceClick = action, inGame = inGame });
}
