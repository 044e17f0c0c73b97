/*
 * Enabling shows the waiting sign and requests the emotes; Init takes the reply and swaps the sign
 * for one element per emote, or for the empty notice. Each element hands its tap back to
 * ChooseEmote.
 */
namespace Corvane.Mono;

/// <summary>Lists the emotes that the user owns, afresh at every opening.</summary>
public sealed class EmotePanel : Component
{
    public required Template<EmoteElement> elementTemplate;
    public required SceneObject _content;
    public required AddressableDataSetScriptableObject _logoReferences;
    public required SceneObject waiting;
    public required SceneObject empty;

    private readonly List<EmoteElement> _elements = [];

    public void Init(Emotes owned)
    {
        // Init can run twice in one opening, as when a reply from before a quick reopening also
        // arrives; without clearing, the emotes would be listed twice.
        ClearElementList();
        waiting.SetActive(false);
        empty.SetActive(owned.emotes.Count == 0);
        foreach (var emote in owned.emotes)
        {
            var element = elementTemplate.Instantiate(_content);
            element.Set(this, emote, _logoReferences.GetReference(emote.datasetGroup, emote.datasetId));
            _elements.Add(element);
        }
    }

    public void ChooseEmote(EmoteData emote)
    {
        CorvaneNetwork.Instance.SendRequestEmote(emote);
        Log.Info($"Choose This Emote:{emote.itemId}");
    }

    public void ClearElementList()
    {
        _elements.ForEach(element => element.Object.Destroy());
        _elements.Clear();
    }

    protected override void OnEnabled()
    {
        waiting.SetActive(true);
        empty.SetActive(false);
        Log.Info(" ----> Sent Request For Emote <----");
        CorvaneNetwork.SendWithCallback<Emotes>("my_emotes", owned =>
        {
            // The reply comes later, when this component may no longer be live, and is then
            // dropped.
            if (IsLive)
            {
                Init(owned);
            }
        });
    }

    protected override void OnDisabled() => ClearElementList();
}
