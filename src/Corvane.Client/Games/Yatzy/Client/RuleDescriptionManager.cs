namespace Corvane.Games.Yatzy.Client;

/// <summary>The bubble that explains a category with an example.</summary>
public sealed class RuleDescriptionManager : Component
{
    private const int Closed = -1;

    /// <summary>The point that the bubble hangs from.</summary>
    public required SceneObject descriptionPanelTransform;
    public required LocalizedText ruleNameLocalization;
    public required LocalizedText ruleDescriptionLocalization;

    /// <summary>The bubble itself, which a tap anywhere on it closes.</summary>
    public required Button closePanelButton;
    public required Image[] diceImages;
    public required SceneObject[] diceHighlightObject;
    public required IReadOnlyList<Sprite> diceSprites;
    public required IReadOnlyList<RuleDescription> ruleDescription;

    private int _currentIndex = Closed;

    public static RuleDescriptionManager Instance { get; private set; } = null!;

    public void Initialize(float x, float y, int index)
    {
        if (index == _currentIndex)
        {
            CloseDescriptionPanel();
            return;
        }

        _currentIndex = index;
        closePanelButton.Object.SetActive(true);
        descriptionPanelTransform.Position = new Vector3(x, y, 0);

        // Hung from the same share of its width as the point has of the screen's, it stays on screen.
        closePanelButton.Rect.Pivot = closePanelButton.Rect.Pivot with { X = x / Canvas.Width };

        var rule = ruleDescription[index];
        (ruleNameLocalization.Key, ruleDescriptionLocalization.Key) = (rule.nameReference, rule.descriptionReference);
        foreach (var (slot, die) in rule.dicePossibilities.Index())
        {
            diceImages[slot].Sprite = diceSprites[(int)die.diceEnum];
            diceHighlightObject[slot].SetActive(die.isActive);
        }
    }

    public void CloseDescriptionPanel()
    {
        closePanelButton.Object.SetActive(false);
        _currentIndex = Closed;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted()
    {
        CloseDescriptionPanel();
        closePanelButton.Clicked += CloseDescriptionPanel;
    }
}

/// <summary>The help of one category: two keys of the string table "Yatzy", and five dice as an example.</summary>
public sealed record RuleDescription(string nameReference, string descriptionReference, DicePossibilities[] dicePossibilities);

/// <summary>One die of an example, highlighted if it scores.</summary>
public readonly record struct DicePossibilities(DicePossibilitiesEnum diceEnum, bool isActive);

/// <summary>The faces of a die.</summary>
public enum DicePossibilitiesEnum
{
    One,
    Two,
    Three,
    Four,
    Five,
    Six,
}
