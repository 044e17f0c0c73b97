namespace Corvane.Mono;

/// <summary>The menu's page switcher: one page at a time, with any number of float pages over it.</summary>
public sealed class CorvaneUIManager : Component
{
    public required Page[] _pages;
    public required FloatPage[] _floatPages;
    public required NavigationBarsManager navigationBars;
    public required SceneObject pageLayer;
    public required SceneObject floatLayer;

    /// <summary>Null while no menu exists, as during a match.</summary>
    public static CorvaneUIManager? Instance { get; private set; }

    public string _currentPage { get; private set; } = "";

    public string _previousPage { get; private set; } = "";

    /// <summary>The object names of the open overlays that answer the back key, oldest first.</summary>
    public List<string> PhysicalBackActicveForThisPages { get; } = [];

    public bool HasPage(string name) => _pages.Any(entry => entry.name == name);

    public bool HasFloatPage(string name) => _floatPages.Any(entry => entry.name == name);

    /// <summary>A page's root, built hidden if it has not been opened yet.</summary>
    public SceneObject? GetPage(string name) => _pages.FirstOrDefault(entry => entry.name == name)?.BuildUnder(pageLayer);

    public SceneObject? GetFloatPage(string name) => _floatPages.FirstOrDefault(entry => entry.name == name)?.BuildUnder(floatLayer);

    /// <summary>Makes this the one visible page. Float pages stay as they are; an unknown name hides every page.</summary>
    public void LoadPage(string pagename)
    {
        // The old page goes first: it removes its server listeners by name, which would take the new page's with them.
        Hide(_pages.Where(entry => entry.name != pagename));
        foreach (var entry in _pages.Where(entry => entry.name == pagename))
        {
            _previousPage = _currentPage;
            entry.BuildUnder(pageLayer).SetActive(true);
            _currentPage = entry.name;
            NavigationBarsManager.Instance?.ShowNavigationBar(entry.upNavigationBarShow, entry.bottomNavigationBarShow);
            NavigationBarsManager.Instance?.UpdateNavigationBar(pagename);
        }
    }

    /// <summary>Opens a float page, over those that are open already.</summary>
    public void LoadFloatPage(string name)
    {
        if (GetFloatPage(name) is { ActiveSelf: false } page)
        {
            page.SiblingIndex = floatLayer.Children.Count - 1;
            page.SetActive(true);
        }
    }

    public void DisableAllFloatPage() => Hide(_floatPages);

    public void UnloadPage(string pagename) => Hide(_pages.Where(entry => entry.name == pagename));

    public void UnloadAllPage() => Hide(_pages);

    public void EnableNavigationBar(bool active) => navigationBars.Object.SetActive(active);

    public bool NavigationBarIsActive() => navigationBars.Object.ActiveSelf;

    public void AddPageToBackableList(string namepage) => PhysicalBackActicveForThisPages.Add(namepage);

    public void RemovePageFromBackablePages(string namepage) => PhysicalBackActicveForThisPages.Remove(namepage);

    public int CountBackablePages() => PhysicalBackActicveForThisPages.Count;

    public string LastBackablePage() => PhysicalBackActicveForThisPages.LastOrDefault("");

    /// <summary>Whether this overlay is the newest. With none open, the back key can only mean leaving the app.</summary>
    public bool CheckThisLastPageForPhysicalBack(string page)
    {
        if (CountBackablePages() == 0)
        {
            CorvaneModalManager.Instance?.ShowExitGame();
            return false;
        }

        return LastBackablePage() == page;
    }

    protected override void OnCreated()
    {
        Instance ??= this;
        Object.Tag = def_cam.MenuTag;

        // Until the user is signed in and connected, there is no page to go back to.
        Object.Require<BackDevice>().Enabled = CorvaneNetwork.Instance.IsServerInitialized;
        CorvaneNetwork.Instance.OnServerInitialized += Instance_OnServerInitialized;
    }

    protected override void OnDestroyed() => CorvaneNetwork.Instance?.OnServerInitialized -= Instance_OnServerInitialized;

    private static void Hide(IEnumerable<FloatPage> entries)
    {
        foreach (var entry in entries)
        {
            entry.page?.SetActive(false);
        }
    }

    private void Instance_OnServerInitialized() => Object.Require<BackDevice>().Enabled = true;
}
