/*
 * Set ties the element to its panel and emote, starts the icon loading and subscribes to the
 * button. A tap then goes through the panel's ChooseEmote, which sends the emote.
 */
namespace Corvane.Mono;

/// <summary>One emote of the panel; a tap sends it and closes the panel.</summary>
public sealed class EmoteElement : Component
{
    private const float CloseDelay = 0.1f;

    public required Image _LogeRenderer;
    public required Button button;

    private EmoteData data;
    private EmotePanel? root;
    private AssetReference? _logo;

    public void Set(EmotePanel panel, EmoteData emote, AssetReference logo)
    {
        (root, data) = (panel, emote);
        Object.Name = emote.datasetId;
        LoadLogo(logo);
        button.Clicked += OnclickEmote;
    }

    public void OnclickEmote()
    {
        root?.ChooseEmote(data);
        Invoke(InGameUI.Instance.CloseEmotePanel, CloseDelay);
    }

    public void LoadLogo(AssetReference logo)
    {
        _logo = logo;
        logo.Load<Sprite>().Then(this, sprite => _LogeRenderer.Sprite = sprite);
    }

    /// <summary>
    /// Undoes what Set did, so an element that is enabled again needs another Set before taps reach
    /// it.
    /// </summary>
    protected override void OnDisabled()
    {
        button.Clicked -= OnclickEmote;
        root = null;
        _logo?.Release();
    }
}
