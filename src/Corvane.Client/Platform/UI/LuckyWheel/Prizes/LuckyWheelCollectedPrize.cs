/*
 * Holds the data of one prize next to its picture and amount, so that CopyFromHub can rebuild the
 * same prize in another panel from these properties.
 */
namespace Corvane.Mono.LuckyWheel;

/// <summary>One prize of the run.</summary>
public sealed class LuckyWheelCollectedPrize : LuckyWheelPart
{
    public required Image prizeImage;
    public required Label prizeAmountText;

    public int prizeId { get; private set; }

    public string prizeDatasetGroup { get; private set; } = "";

    public string prizeDatasetId { get; private set; } = "";

    public int prizeAmount { get; private set; }

    public void SetData(string datasetGroup, string datasetId, int amount, int id)
    {
        (prizeDatasetGroup, prizeDatasetId, prizeAmount, prizeId) = (datasetGroup, datasetId, amount, id);
        Hub.LoadSprite(datasetGroup, datasetId).Then(this, picture => prizeImage.Sprite = picture);
        prizeAmountText.Text = $"{amount}";
        // A single item shows no number: an amount of 1 hides the label, 5 shows "5".
        prizeAmountText.Object.SetActive(amount > 1);
    }
}
