/*
 * Puts a dice, marble, item or Uno effect preview before the modal's camera and clears it away
 * again. Handlers place objects under the camera's parent with Show and fetch textures or
 * templates with Load; the callbacks pass through WhileCurrent. Dispose must run before the next
 * preview starts: it destroys the objects, releases the asset and raises _previewNumber, which
 * makes asset callbacks still under way do nothing. The avatar previews share ScaleToCamera and
 * Dispose.
 */
namespace Corvane.Mono;

// The previews of things. There is one at a time, on a layer that only the modal's camera draws.
public sealed partial class CorvaneBuyItemModal
{
    public const int PreviewLayer = 16;

    private const float PreviewSize = 1.5f;
    private const float PreviewDistance = 2;

    public required Template<BuyItemDice> diceObject;
    public required AudioClip[] diceRollSounds;
    public required Template marbleRawModel;
    public required Template unoCardObject;

    private SceneObject? _previewObject;
    private AssetReference? _previewAssetReference;

    /// <summary>Goes up whenever a preview ends, so that what was still due for it can tell that it is too late.</summary>
    private int _previewNumber;

    private SceneObject Studio => cam.Object.Parent!;

    public static void SetGameLayerRecursive(SceneObject target, int layer) => target.OnLayer(layer);

    public void HandleDicePreview(string datasetGroup, string datasetId)
    {
        var dice = diceObject();
        Show(dice.Object);
        Load<Texture>(datasetGroup, datasetId, "Dice Textures", dice.SetTexture);
        dice.PlayAnimations();
        StartRoutine(After(0.25f, () => audioSource.PlayOneShot(Chance.Pick(diceRollSounds))));
    }

    public void HandleMarblePreview(string datasetGroup, string datasetId) =>
        Load<Texture>(datasetGroup, datasetId, "Marble Textures", flag =>
        {
            var marble = Show(marbleRawModel());
            marble.GetInChildren<MeshRenderer>()?.SharedMaterial.Texture = flag;
            ScaleToCamera(marble, PreviewSize, PreviewDistance, Vector3.Zero);
        });

    public void ShowAvatarItem(string datasetGroup, string datasetId) =>
        Load<Template>(datasetGroup, datasetId, "ShopClothPreview", template =>
        {
            var item = Show(template().Placed(Vector3.Zero).Scaled(1).With(new CorvaneUserRotator { rotationSpeed = new Vector3(0, 0, 0.15f) }));
            ScaleToCamera(item, PreviewSize, PreviewDistance, Vector3.Zero);
        });

    public void HandleUnoEffectPreview(string datasetGroup, string datasetId)
    {
        var card = Show(unoCardObject());
        // Made now, not after the delay, so that it holds the number of this preview. If the modal
        // moves on within the 0.75 seconds, the effect is dropped; made later, it would take the
        // new number and be put on a card already destroyed.
        var play =
            WhileCurrent<Template>(effect => SetGameLayerRecursive(card.With(effect().Placed(0, -0.1f, 0).Scaled(0.5f)), PreviewLayer));
        // Loading starts at once and runs during the wait, so the delay is not added to the
        // loading time.
        var load = Load<Template>(datasetGroup, datasetId, "Uno Effects");
        StartRoutine(After(0.75f, () => load.Then(this, play)));
    }

    /// <summary>Sizes an object by its last renderer, and puts it before the camera.</summary>
    public void ScaleToCamera(SceneObject target, float desireScale, float distanceFromCamera, Vector3 offset)
    {
        if (target.GetAllInChildren<MeshRenderer>().LastOrDefault() is not { Bounds: var bounds })
        {
            Log.Error("This script requires a MeshRenderer component!");
            return;
        }

        // With a size of (2, 3, 1) centred on zero, the largest side is 3, and a desireScale of
        // 1.5 gives a scale of 0.5 on all axes. A centre of (0, 1, 0) lowers the height to 2.5,
        // and the scale becomes 0.6. LocalScale is replaced, not multiplied, so the bounds should
        // be measured at scale 1.
        var size = bounds.Size - 0.5f * bounds.Center;
        target.LocalScale = new Vector3(desireScale / MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
        target.Position = cam.Object.Position + cam.Object.Forward * distanceFromCamera - bounds.Center + offset;
    }

    public void Dispose()
    {
        _previewNumber++;
        // Hidden first because destruction waits for the end of the frame, and a new preview may
        // be built within this one. The fields are cleared below, so a second call finds nothing
        // to destroy or release.
        _previewObject?.Hidden().Destroy();
        _characterParentTransform?.Hidden().Destroy();
        _previewAssetReference?.Release();
        (_previewObject, _characterParentTransform, _previewAssetReference) = (null, null, null);
    }

    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    private SceneObject Show(SceneObject preview)
    {
        SetGameLayerRecursive(preview, PreviewLayer);
        return _previewObject = Studio.Add(preview);
    }

    private AssetLoad<T> Load<T>(string datasetGroup, string datasetId, string type)
        where T : class => AddressableLoadReference.Instance!.LoadReference<T>(datasetGroup, datasetId, ref _previewAssetReference, type);

    private void Load<T>(string datasetGroup, string datasetId, string type, Action<T> use)
        where T : class => Load<T>(datasetGroup, datasetId, type).Then(this, WhileCurrent(use));

    private Action<T> WhileCurrent<T>(Action<T> use)
    {
        // Read when the callback is made and compared when the asset arrives: a load begun at
        // number 3 is ignored once Dispose has made it 4.
        var number = _previewNumber;
        return asset =>
        {
            if (number == _previewNumber)
            {
                use(asset);
            }
        };
    }
}
