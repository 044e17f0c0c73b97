/*
 * Initialize stores the results and shows the first prize; each press of the continue button moves
 * on to the next. When none is left, Close hides the panel, accepts the dialogue by its id and
 * runs the caller's callback. Item pictures load in the background and are released when the panel
 * is hidden. The navigation bars are off while the panel is open.
 */
using System.Globalization;

namespace Corvane.Mono;

/// <summary>Reveals the prizes of a server dialogue one at a time, and accepts the dialogue when all have been seen.</summary>
public sealed class PrizeManager : Component
{
    public required SceneObject prizeTransform;
    public required Label prizeValueText;
    public required Label prizeTypeText;
    public required Image prizeImage;
    public required Button continueButton;
    public required SceneObject loadingMark;
    public required AudioSource audioSource;

    /// <summary>By <see cref="DialogueResultType"/>; an item brings its own picture.</summary>
    public required Sprite[] defaultSprites;

    /// <summary>
    /// Filled through LoadPicture and released as a whole in OnDisabled, so a picture stays loaded
    /// until the panel is hidden, even after its prize has passed.
    /// </summary>
    private readonly List<AssetReference> _itemAssetReferences = [];
    private Result[] _results = [];
    private int _currentResultIndex;
    private int _id;
    private Action? _dialogueAction;

    public void Initialize(Result[]? results, int id, Action acceptButtonCallback, string prizeTypeStringReference)
    {
        CorvaneUIManager.Instance?.EnableNavigationBar(false);
        // The index starts at -1 so that NextResult begins its search at 0. Null or empty results
        // find no prize, and the dialogue is accepted at once.
        Object.SetActive(true);
        (_results, _currentResultIndex, _id, _dialogueAction) = (results ?? [], -1, id, acceptButtonCallback);
        prizeTypeText.SetReferenceByKey(prizeTypeStringReference);
        NextResult();
    }

    public void OnContinueButtonClicked() => NextResult();

    public void NextResult()
    {
        // Results with an amount below 1 are skipped: for amounts 0, 5, 0, 1 the panel shows the
        // 5, then the 1, then closes. After the last result the search starts at the array's
        // length, which FindIndex permits and answers with -1.
        _currentResultIndex = Array.FindIndex(_results, _currentResultIndex + 1, result => result.amount >= 1);
        if (_currentResultIndex < 0)
        {
            Close();
            return;
        }

        var prize = _results[_currentResultIndex];
        audioSource.Play();
        DoAnimation();
        prizeValueText.Text = prize.amount.ToString(CultureInfo.InvariantCulture);
        // A single prize shows its picture without a number.
        prizeValueText.Object.SetActive(prize.amount > 1);
        // A type beyond the end of defaultSprites gives null instead of throwing.
        prizeImage.Sprite = defaultSprites.ElementAtOrDefault((int)prize.type);
        loadingMark.SetActive(prize.type == DialogueResultType.Item);
        if (prize.type == DialogueResultType.Item)
        {
            LoadPicture(prize.item);
        }
    }

    public void DoAnimation()
    {
        // Stops a pop that is still running when the player continues quickly, so that two tweens
        // do not drive the same scale.
        prizeTransform.KillTweens();
        prizeTransform.LocalScale = Vector3.Zero;
        prizeTransform.ScaleTo(1, 0.5f).Eased(Ease.OutBack).Persistent();
    }

    public void Close()
    {
        // Hidden before the callback runs, so that a callback which opens this panel again does
        // not have it closed straight afterwards.
        Object.SetActive(false);
        DialogueHandler.Accept(_id);
        _dialogueAction?.Invoke();
    }

    protected override void OnCreated() => continueButton.Clicked += OnContinueButtonClicked;

    protected override void OnDisabled()
    {
        _itemAssetReferences.ReleaseAll();
        CorvaneUIManager.Instance?.EnableNavigationBar(true);
    }

    private void LoadPicture(ShopItem item)
    {
        // Notes which prize asked for the picture. If the player has moved from result 1 to result
        // 3 when the load ends, the pairs differ and the late picture is dropped. The array is
        // compared by reference, so a new dialogue at the same index does not match either.
        var shown = (_results, _currentResultIndex);
        var load = AddressableLoadReference.Instance!
            .LoadReference<Sprite>(item.datasetGroup, item.datasetId, _itemAssetReferences, item.datasetGroup);
        load.OnCompleted(done =>
        {
            if (done.Asset is null)
            {
                Log.Error("Failed to load prize image!");
            }
            else if (shown == (_results, _currentResultIndex))
            {
                loadingMark.SetActive(false);
                prizeImage.Sprite = done.Asset;
            }
        });
    }
}
