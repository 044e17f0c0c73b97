namespace Corvane.Mono.LuckyWheel;

/// <summary>A list of the run's prizes. The hub's is the original; the leave, give-up and win pages show copies.</summary>
public sealed class LuckyWheelCollectedPrizesPanel : LuckyWheelPart
{
    public required Template<LuckyWheelCollectedPrize> prizeTemplate;
    public required SceneObject collectedPrizeParentTransform;
    public Label? collectedPrizeCountText;
    public SceneObject? noItemText;

    /// <summary>Kept at its end, where the newest prize is.</summary>
    public ScrollView? strip;

    public List<LuckyWheelCollectedPrize> PrizeList { get; } = [];

    public void AddPrize(string datasetGroup, string datasetId, int amount, int prizeId)
    {
        var prize = prizeTemplate.Instantiate(collectedPrizeParentTransform);
        PrizeList.Add(prize);
        prize.SetData(datasetGroup, datasetId, amount, prizeId);
        ShowCount();
        if (strip is not null)
        {
            Stage.Current.UpdateLayout();
            strip.GlideTo(strip.MaxOffset);
        }
    }

    public void AddSelectedPrize()
    {
        if (Hub.selectedCard is { } card)
        {
            AddPrize(card.GetDatasetGroup(), card.GetDatasetId(), card.GetAmount(), card.prizeId);
        }
    }

    public void CopyFromHub()
    {
        Clear();
        foreach (var prize in Hub.luckyWheelCollectedPrizesPanel.PrizeList)
        {
            AddPrize(prize.prizeDatasetGroup, prize.prizeDatasetId, prize.prizeAmount, prize.prizeId);
        }
    }

    protected override void OnEnabled() => ShowCount();

    protected override void OnDisabled() => Clear();

    private void ShowCount()
    {
        collectedPrizeCountText?.Text = $"{PrizeList.Count}";
        noItemText?.SetActive(PrizeList.Count == 0);
    }

    private void Clear()
    {
        PrizeList.ForEach(prize => prize.Object.Destroy());
        PrizeList.Clear();
        strip?.Offset = 0;
    }
}
