/*
 * Renders a live avatar model into a texture and shows that texture in an image. The
 * SetProfilePicture overloads settle the size and offset, then Show creates the texture, has
 * LoadAvatar build the model and aims its camera. The component keeps one texture and one model at
 * a time, replacing both on each call.
 */
namespace Corvane.Mono;

/// <summary>Shows an avatar in an image, through a model and a camera that stand far from everything else.</summary>
public sealed class CorvaneProfileAvatar : Component
{
    public required Image avatarImage;
    public SkinedMeshContainer menResource = SkinedMeshContainer.Men;
    public SkinedMeshContainer womenResouce = SkinedMeshContainer.Women;
    public Template<AvatarProfileCharacter> menPrefab = AvatarProfileCharacter.Build;
    public Template<AvatarProfileCharacter> womenPrefab = AvatarProfileCharacter.Build;
    public RenderTexture? _rtReference;
    public AvatarProfileCharacter? _refAvatar;

    public void SetProfilePicture(CCD data, SceneObject parentCC, CharacterCameraViewMode mode) =>
        SetProfilePicture(data, 0, 0, parentCC, mode);

    /// <summary>
    /// Here the two numbers are the texture's size; in the overload that takes them before the
    /// parent they are camera offsets.
    /// </summary>
    public void SetProfilePicture(CCD data, SceneObject parentCC, float resX, float resY, CharacterCameraViewMode mode) =>
        Show(data, parentCC, new Vector2(resX, resY), mode, Vector2.Zero);

    public void SetProfilePicture(CCD data, float offsetX, float offsetY, SceneObject parentCC, CharacterCameraViewMode mode)
    {
        // The image's size is read next, so pending layout has to be settled first.
        Stage.Current.UpdateLayout();
        Show(data, parentCC, avatarImage.Rect.Size, mode, new Vector2(offsetX, offsetY));
    }

    public void CreateRT(float width, float height)
    {
        // Fractions of a pixel are cut off: 127.9 becomes 127.
        _rtReference?.Release();
        _rtReference = new RenderTexture((int)width, (int)height);
    }

    public void LoadAvatar(CCD data, SceneObject parent)
    {
        // Random coordinates make it unlikely that two models stand in each other's view.
        static int Somewhere() => Chance.Range(50, 500);

        var (catalogue, template) = data.gender == _Gender.Men ? (menResource, menPrefab) : (womenResouce, womenPrefab);
        catalogue.LoadAvatar(data, template, Somewhere(), Somewhere(), Somewhere());
        _refAvatar?.Object.Destroy();
        // Read straight after loading, because parent refers to the avatar the catalogue built
        // last.
        _refAvatar = catalogue.parent!.Require<AvatarProfileCharacter>();
        if (_rtReference is not null)
        {
            _refAvatar.SetRenderTexture(_rtReference);
        }

        // Keeps the distant world position, which the new parent would otherwise shift.
        _refAvatar.Object.SetParent(parent, keepWorld: true);
    }

    protected override void OnDestroyed() => _rtReference?.Release();

    private void Show(CCD data, SceneObject parent, Vector2 size, CharacterCameraViewMode mode, Vector2 offset)
    {
        // The texture must exist before LoadAvatar, which hands it to the camera and only then
        // switches the camera on.
        CreateRT(size.X, size.Y);
        LoadAvatar(data, parent);
        avatarImage.Object.SetActive(true);
        avatarImage.Sprite = _rtReference;
        _refAvatar!.ChangeCameraMode(mode, offset.X, offset.Y);
    }
}
