/*
 * Builds the creator and the sign-in box first, then the panel that requires both, and finally
 * gives that panel back to each of them.
 */
using Corvane.Mono.CharacterCreator;

namespace Corvane.Mono;

internal static class CCAndLoginPanelTemplate
{
    public static SceneObject Build()
    {
        var page = Kit.Page("panel_CCAndLogin",
            CharacterCreatorTemplate.Build(out var creator, out var space),
            LoginPanelTemplate.Build().Keep(out LoginPanel login));
        creator._ccAndLoginPanel = login._ccAndLoginPanel = page.Add(new CCAndLoginPanel
        {
            _characterCreatorManager = creator,
            _characterCreatorSpace = space,
            _loginPanel = login,
        });
        return page;
    }
}
