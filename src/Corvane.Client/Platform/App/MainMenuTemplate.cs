/*
 * Builds the menu's layers as one screen and returns the manager that runs them. The version
 * without parameters supplies the pages of MenuPages, and the other accepts any set.
 */
namespace Corvane.Mono;

/// <summary>The main menu, from the back to the front: pages, float pages, bars, modals, server dialogues and the toast.</summary>
public static class MainMenuTemplate
{
    /// <summary>
    /// Higher orders lie in front. The start-up screens use 400, so they cover the whole menu,
    /// dialogues included.
    /// </summary>
    private const int GroundOrder = -100;
    private const int MenuOrder = 0;
    private const int DialogueOrder = 90;

    public static CorvaneUIManager Build() => Build(MenuPages.Pages(), MenuPages.FloatPages());

    /// <summary>
    /// The layers and bars are captured while the tree is built, so that the manager added at the
    /// end can be given them.
    /// </summary>
    public static CorvaneUIManager Build(Page[] pages, FloatPage[] floatPages) =>
        Kit.Screen("MainMenu", MenuOrder,
            Kit.Screen("Ground", GroundOrder).With(new Image(Surfaces.Ground) { IsOpaque = true }),
            Kit.Page("Pages").Keep(out var pageLayer),
            Kit.Page("FloatPages").Keep(out var floatLayer),
            NavigationBarsTemplate.Build().Keep(out NavigationBarsManager bars),
            ModalsTemplate.Build(),
            DialogueTemplates.Handler().With(new Canvas { Order = DialogueOrder }))
        .With(new BackDevice { IsSetForPage = true })
        .Add(new CorvaneUIManager
        {
            _pages = pages,
            _floatPages = floatPages,
            navigationBars = bars,
            pageLayer = pageLayer,
            floatLayer = floatLayer,
        });
}
