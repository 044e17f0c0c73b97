namespace Corvane.Mono.LuckyWheel;

/// <summary>A list of the run's prizes. The hub's is the original; the leave, give-up and win pages show copies.</summary>
public sealed class LuckyWheelCollectedPrizesPanel : LuckyWheelPart
{
    public required Template<LuckyWheelCollectedPrize> prizeTemplate;
    public required SceneObject collectedPrizeParentTransform;
    public Label? collectedPrizeCountText;
    public SceneObject? noItemText;

    /// <summary>The prizes stand in one row, which shrinks as a whole when they outgrow it, so that every one stays in sight.</summary>
    public bool fitsItsRow;

    public List<LuckyWheelCollectedPrize> PrizeList { get; } = [];

    public void AddPrize(string datasetGroup, string datasetId, int amount, int prizeId)
    {
        var prize = prizeTemplate.Instantiate(collectedPrizeParentTransform);
        PrizeList.Add(prize);
        prize.SetData(datasetGroup, datasetId, amount, prizeId);
        ShowCount();
        FitRow();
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
        collectedPrizeParentTransform.LocalScale = Vector3.One;
    }

    private void FitRow()
    {
        if (fitsItsRow)
        {
            var row = collectedPrizeParentTransform;
            Stage.Current.UpdateLayout();
            var room = row.Parent!.Rect.Width;
            row.LocalScale = new Vector3(row.Rect.Width > room ? room / row.Rect.Width : 1);
        }
    }
}
