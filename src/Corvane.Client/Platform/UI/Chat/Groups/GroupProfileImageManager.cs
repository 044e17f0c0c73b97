/*
 * Keeps track of which group picture is chosen and shows it by a mark. A click on a
 * GroupProfileImageScript passes its two keys to the manager's SelectImage, which finds the
 * picture, marks it and stores its data for a form to read. The pictures know their manager only
 * after its OnStarted has run; until then a click does nothing.
 */
namespace Corvane.Mono;

/// <summary>Lets one of the group pictures be chosen.</summary>
public sealed class GroupProfileImageManager : Component
{
    public required GroupProfileImageScript[] groupProfileImageInstances;

    /// <summary>Both keys are empty while nothing is chosen.</summary>
    public GroupProfileImageData selectedImageData { get; private set; } = new();

    /// <summary>Keys that no picture has leave none marked, and the choice as it was.</summary>
    public void SelectImage(string group, string id)
    {
        var wanted = new GroupProfileImageData { datasetGroup = group, datasetId = id };
        // The match relies on == comparing the two keys by value, since wanted is an object newly
        // built here.
        var chosen = Array.Find(groupProfileImageInstances, picture => picture.imageData == wanted);
        Mark(chosen);
        selectedImageData = chosen?.imageData ?? selectedImageData;
    }

    protected override void OnStarted() => Array.ForEach(groupProfileImageInstances, picture => picture.groupProfileImageManager = this);

    protected override void OnDisabled()
    {
        // The choice does not outlast the chooser being disabled, so whoever shows it again has to
        // call SelectImage to have a picture marked.
        selectedImageData = new GroupProfileImageData();
        Mark(null);
    }

    /// <summary>
    /// Sets every mark in one pass, so the old one goes off as the new one comes on; null turns
    /// them all off.
    /// </summary>
    private void Mark(GroupProfileImageScript? chosen) =>
        Array.ForEach(groupProfileImageInstances, picture => picture.selectionMark.SetActive(picture == chosen));
}

/// <summary>One picture of the chooser.</summary>
public sealed class GroupProfileImageScript : Component
{
    public required Image image;
    public required SceneObject selectionMark;
    public required Button imageSelectButton;
    public required GroupProfileImageData imageData;
    public GroupProfileImageManager? groupProfileImageManager;

    protected override void OnCreated()
    {
        imageSelectButton.Clicked += () => groupProfileImageManager?.SelectImage(imageData.datasetGroup, imageData.datasetId);
        GroupPictures.DataSet.GetReference(imageData.datasetGroup, imageData.datasetId).Load<Sprite>()
            .Then(this, picture => image.Sprite = picture);
    }
}
